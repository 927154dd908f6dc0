using Quadrivon.Game.Ui.Binders.Screens;

namespace Quadrivon.Game.Ui.Dialogs.VersionUpdate;

/// <summary>Suggests an update.</summary>
public sealed class VersionUpdateTipDialogLogic : VersionUpdateDialogLogic<VersionUpdateTipDialog>;
