using Quadrivon.Desktop.Windowing;
using Quadrivon.Engine;
using Quadrivon.Platform.Device;
using SkiaSharp;
using static SDL.SDL3;

namespace Quadrivon.Desktop.Host;

/// <summary>The turn that the program repeats: take the events, step the game, show it, sleep.</summary>
internal sealed class FrameLoop(Stage stage, GameWindow window, IShell shell, IScreen screen)
{
    /// <summary>How often a window that is out of sight checks whether a signal has asked it to quit.</summary>
    private const int DozeMs = 200;

    private readonly EventPump _events = new(window, stage, shell);
    private readonly FramePacer _pacer = new(TimeProvider.System);
    private readonly Action<SKCanvas> _draw = stage.Draw;

    public void SendToBack() => _events.SendToBack();

    public unsafe void RunFrame()
    {
        _events.Drain();
        if (!window.IsVisible)
        {
            SDL_WaitEventTimeout(null, DozeMs);
            return;
        }

        stage.Step(_pacer.BeginFrame());
        window.TakesText = stage.Input.WantsText;
        window.Show(_draw);
        SDL_DelayNS((ulong)_pacer.EndFrame(screen.TargetFrameRate).TotalNanoseconds);
    }
}
