using Quadrivon.Engine.Input;
using Quadrivon.Game.Ui;
using Quadrivon.Harness.Playing;

namespace Quadrivon.Harness.Soak;

/// <summary>
/// Takes over an app in whatever state it is, and finds the way to a drop by the buttons and the back key alone.
/// Where this player fails, a person would be stuck.
/// </summary>
public sealed class PatientPlayer(Player player)
{
    private const int Glances = 150;
    private const int FramesPerGlance = 12;
    private const float SettlingSeconds = 3;

    /// <summary>The button that leads on, front screen first. Any other dialog must yield to the back key.</summary>
    private static readonly (UIType Screen, string Button)[] _waysOn =
    [
        (UIType.PrivacyPolicy, "Dialog/Content/Button/ComfirmBtn"),
        (UIType.LocalSurveyDialog, "Dialog/Content/Top/Skip"),
        (UIType.ResultPage, "Content/Bottom/Button/RestartBtn"),
        (UIType.HomePage, "Content/PlayBtnArea/Play"),
    ];

    private static readonly UIType[] _dialogs =
        [.. Enum.GetValues<UIType>().Except([UIType.PlayPage, .. _waysOn.Select(way => way.Screen)])];

    private TestApp App => player.App;

    /// <summary>Comes back to the window, and gets as far as a game or a lesson that waits for a drop.</summary>
    /// <exception cref="TimeoutException">There was no way there in half a minute.</exception>
    public void ReachTurn()
    {
        App.Resume();
        player.LiftFinger();
        App.RunUntilInitialized();
        for (var glance = 0; !IsReady(); glance++)
        {
            if (glance == Glances)
            {
                throw new TimeoutException("No way leads to a turn.");
            }

            MoveOn();
            App.Step(FramesPerGlance);
        }
    }

    /// <summary>Lets the animations end, and compares what is shown with the game.</summary>
    /// <returns>The first difference; null when there is none.</returns>
    public string? LookClosely()
    {
        App.Run(SettlingSeconds);
        return ViewCheck.FindFault(player);
    }

    /// <exception cref="InvalidOperationException">The drop was refused, or scored nothing.</exception>
    public void MakeScoringDrop()
    {
        var before = player.Score;
        if (player.Play() == 0 || player.Score <= before)
        {
            throw new InvalidOperationException($"A drop took the score from {before} to {player.Score}.");
        }
    }

    private bool IsReady() => player.IsTurn
        && !_waysOn.Any(way => player.IsOpen(way.Screen))
        && !_dialogs.Any(player.IsOpen)
        && player.Controller.View.GetSlots().All(slot => slot.IsEmpty || (slot.CanDrag() && App.CanPress(slot.Node)));

    private void MoveOn()
    {
        if (_dialogs.Any(player.IsOpen))
        {
            App.PressKey(Key.Escape);
        }
        else if (_waysOn.FirstOrDefault(way => player.IsOpen(way.Screen)) is (var screen, { } path)
            && player.Find(screen, path) is var button
            && App.CanPress(button))
        {
            App.Tap(App.PointOf(button));
        }
    }
}
