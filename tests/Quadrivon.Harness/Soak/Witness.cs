using Quadrivon.Game.Flow.States;
using Quadrivon.Game.Ui;
using Quadrivon.Harness.Playing;
using Quadrivon.Platform.Logging;
using SkiaSharp;

namespace Quadrivon.Harness.Soak;

/// <summary>Follows an app frame by frame for a report: counts screens and states, and draws now and then.</summary>
internal sealed class Witness : IDisposable
{
    // A prime, so that the pictures fall into step with no animation.
    private const int FramesPerPicture = 211;
    private const int PictureWidth = 270;
    private const int PictureHeight = 480;

    private static readonly UIType[] _screens = Enum.GetValues<UIType>();

    private readonly Player _player;
    private readonly SoakReport _report;
    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(PictureWidth, PictureHeight));
    private readonly HashSet<UIType> _open = [];
    private EGameState? _state;

    public Witness(Player player, SoakReport report)
    {
        (_player, _report) = (player, report);
        App.FrameEnded += OnFrameEnded;
    }

    /// <summary>What is on screen, in a few words.</summary>
    public string Scene => $"{string.Join(" + ", _open.Order())} {_state}".Trim();

    private TestApp App => _player.App;

    /// <summary>The errors logged since the last call. The fakes' records are dropped, or they would pile up.</summary>
    public LogEntry[] TakeErrors()
    {
        var machine = App.Machine;
        LogEntry[] errors = [.. machine.Log.Entries.Where(entry => entry.Level >= LogLevel.Error)];
        machine.Log.Clear();
        machine.Native.Calls.Clear();
        machine.Shell.OpenedUrls.Clear();
        return errors;
    }

    public void Dispose()
    {
        App.FrameEnded -= OnFrameEnded;
        _surface.Dispose();
    }

    private void OnFrameEnded()
    {
        if (++_report.Frames % FramesPerPicture == 0)
        {
            App.Draw(_surface.Canvas, PictureWidth, PictureHeight);
        }

        var isUp = App.IsInitialized;
        foreach (var screen in _screens)
        {
            if (!isUp || !_player.IsOpen(screen))
            {
                _open.Remove(screen);
            }
            else if (_open.Add(screen))
            {
                _report.Screens.Add($"{screen}");
            }
        }

        var state = isUp ? _player.State : null;
        if (state != _state && state is not null)
        {
            _report.States.Add($"{state}");
        }

        _state = state;
    }
}
