/*
 * Translates a term and opens the toast page with the text in a ToastArgs, its first argument,
 * where it looks.
 */
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.Ui.Arguments;

namespace Quadrivon.Game.Ui.Dialogs;

/// <summary>Shows a toast by its term.</summary>
internal static class Toast
{
    public const string NetworkError = "toast_txt_networkerror";

    public static void ShowToast(this UIManager pages, string term) =>
        pages.OpenPage(UIType.ToastDialog, param: null, new ToastArgs(LocaleManager.Translate(term)));
}
