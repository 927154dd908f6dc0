using Quadrivon.Game.Ui.Arguments;
using Quadrivon.Game.Ui.Binders.Screens;
using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Dialogs;

/// <summary>Puts a caller's question, to be answered yes or no. The cross counts as no.</summary>
public sealed class ConfirmDialogLogic : BaseDialog<ConfirmDialog>
{
    private ConfirmDialogArgs? _question;

    protected override void OnCreate()
    {
        UI.YesBtn.Clicked += () => Answer(_question?.YesCallback);
        UI.NoBtn.Clicked += Decline;
        UI.CloseBtn.Clicked += Decline;
    }

    protected override void OnOpen(object[] args)
    {
        if (args is [ConfirmDialogArgs question, ..])
        {
            _question = question;
            (UI.TitleText.Text, UI.MainDescText.Text) = (question.Title, question.MainDesc);
        }
    }

    protected override void SendShowEvent(UIParam? param) => UIParam = param;

    private void Decline() => Answer(_question?.NoCallback);

    /// <summary>Closes first, so that the callback may ask another question.</summary>
    private void Answer(Action? callback)
    {
        Close();
        callback?.Invoke();
    }
}
