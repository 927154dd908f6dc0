/*
 * Shows the update notice, whose confirm button opens the store page and leaves the dialog open.
 */
using Quadrivon.Game.Services;
using Quadrivon.Game.Ui.Binders;
using Quadrivon.Game.Ui.Pages;
using Quadrivon.Platform;

namespace Quadrivon.Game.Ui.Dialogs.VersionUpdate;

/// <summary>Tells of a newer version. Opened with <see langword="true"/>, it has no cross to close it.</summary>
public abstract class VersionUpdateDialogLogic<T> : BaseDialog<T>
    where T : BaseUI, IVersionUpdateBinder
{
    /// <summary>
    /// Only a first argument of true hides the cross; false or no arguments show it. The back key
    /// closes nothing either way, as the base page swallows it.
    /// </summary>
    protected override void OnOpen(object[] args) => UI.CloseGo.SetActive(args is not [true, ..]);

    protected override void AddEvent()
    {
        RemoveEvent();
        UI.ConfirmBtnBtn.Clicked += ToAppReview;
        UI.CloseBtn.Clicked += Close;
    }

    protected override void RemoveEvent()
    {
        UI.ConfirmBtnBtn.Clicked -= ToAppReview;
        UI.CloseBtn.Clicked -= Close;
    }

    private static void ToAppReview() => Machine.Current.Shell.OpenUrl(WebPages.Store);
}
