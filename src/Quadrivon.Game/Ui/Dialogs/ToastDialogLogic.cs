using Quadrivon.Game.App;
using Quadrivon.Game.App.Haptics;
using Quadrivon.Game.Ui.Arguments;
using Quadrivon.Game.Ui.Binders.Screens;
using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Dialogs;

/// <summary>A short message that closes itself. Opened while it shows, it starts again with the new text.</summary>
public sealed class ToastDialogLogic : BaseDialog<ToastDialog>
{
    protected override void OnOpen(object[] args)
    {
        if (args is [ToastArgs toast, ..])
        {
            UI.ToastTextText.Text = toast.Text;
        }

        // With nothing to say, the puzzled mascot appears without its empty box.
        UI.ToastTextGo.Parent?.SetActive(!string.IsNullOrEmpty(UI.ToastTextText.Text));
        GameManager.Instance.VibrateMgr.PlayVibrate(TapticType.Warning);
    }

    protected override void PlayInAnimation(Action done) => UI.ToastItemAnimation.Play(onComplete: Close);
}
