using System.Collections;
using Quadrivon.Engine.Routines;
using Quadrivon.Game.Ui.Binders.Screens;
using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Dialogs;

/// <summary>Prepares the player for the system's question about tracking. It asks the system nothing itself.</summary>
public sealed class AttPopupDialogLogic : BaseDialog<AttDialog>
{
    /// <summary>The seconds that the click is given to be heard.</summary>
    public const float ButtonSoundTime = 0.35f;

    protected override void OnCreate()
    {
        UI.YesBtnBtn.Clicked += () => StartRoutine(CloseAfterSound());
        UI.NotYetBtnBtn.Clicked += Close;
    }

    // A second click's wait would start the closing animation again.
    protected override void RemoveEvent() => StopAllRoutines();

    private IEnumerator CloseAfterSound()
    {
        yield return Wait.Seconds(ButtonSoundTime);
        Close();
    }
}
