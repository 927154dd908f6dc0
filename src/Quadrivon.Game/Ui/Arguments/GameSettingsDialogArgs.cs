/*
 * Bundles three optional callbacks with a highlight flag, off by default.
 */
namespace Quadrivon.Game.Ui.Arguments;

public sealed record GameSettingsDialogArgs(
    Action? CloseAction,
    Action? RestartAction,
    Action? BackHomeAction,
    bool HighLightTutorialBtn = false);
