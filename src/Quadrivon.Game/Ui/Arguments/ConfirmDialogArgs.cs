/*
 * Carries a question's texts and optional answer callbacks to ConfirmDialogLogic.
 */
namespace Quadrivon.Game.Ui.Arguments;

public sealed record ConfirmDialogArgs(string Title, string MainDesc, Action? YesCallback, Action? NoCallback);
