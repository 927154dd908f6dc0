using System.Collections;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Tweens;
using Quadrivon.Engine.Widgets;
using Quadrivon.Platform;

namespace Quadrivon.Game.Ui.Screens.Loading;

/// <summary>Covers the screen during start-up, below the start-up dialogs and above every other page.</summary>
public sealed class LoadingUI : Component
{
    private const float BeatSeconds = 0.8f;
    private const float ClosingSeconds = 1;

    [FromTemplate]
    private readonly Image _pad = null!;

    [FromTemplate]
    private readonly Image _phone = null!;

    [FromTemplate]
    private readonly Image _icon = null!;

    /// <summary>The icon together with whatever lies on and around it.</summary>
    [FromTemplate]
    private readonly CanvasGroup _emblem = null!;

    private bool _loading = true;
    private Tween? _sequence;

    /// <param name="loadingTimeInMS">Not used: the intro takes its own time.</param>
    public void StartLoading(long loadingTimeInMS) => SetDeviceImage();

    /// <summary>Lets the intro finish, dissolves into the page below, and destroys the overlay.</summary>
    public void EndLoading() => StartRoutine(Dissolve());

    public void EndImmediately()
    {
        _sequence?.Stop();
        Node.Destroy();
    }

    public void SetDeviceImage()
    {
        _pad.Node.SetActive(false);
        _phone.Node.SetActive(true);
    }

    public Image GetDeviceImage() => _phone;

    /// <summary>Has nothing to do, since both pictures stretch with the screen.</summary>
    public void SetImageSize(Image image)
    {
    }

    public bool IsIpad() => Machine.Current.App.DeviceModel.Contains("iPad", StringComparison.OrdinalIgnoreCase);

    protected override void OnStart() => StartRoutine(Intro());

    private IEnumerator Intro()
    {
        _icon.Color = Color.White.WithAlpha(0);
        yield return Wait.Seconds(BeatSeconds);
        _sequence = _icon.TweenAlpha(1, BeatSeconds);
        yield return Wait.Seconds(2 * BeatSeconds);
        _loading = false;
    }

    private IEnumerator Dissolve()
    {
        yield return Wait.Until(() => !_loading);
        _phone.BlocksPointer = _pad.BlocksPointer = false;
        _sequence?.Stop();

        // The home page has the same emblem in the same place. This one goes last, so that it never seems to dim.
        _sequence = Animate.Sequence()
            .Append(_phone.TweenAlpha(0, BeatSeconds))
            .Join(_pad.TweenAlpha(0, BeatSeconds))
            .Join(_icon.TweenAlpha(0, BeatSeconds))
            .Join(_emblem.TweenAlpha(0, BeatSeconds).WithEase(Ease.InQuart));
        yield return Wait.Seconds(ClosingSeconds);
        EndImmediately();
    }
}
