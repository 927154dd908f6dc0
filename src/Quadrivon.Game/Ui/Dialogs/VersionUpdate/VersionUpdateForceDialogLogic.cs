using Quadrivon.Game.Ui.Binders.Screens;

namespace Quadrivon.Game.Ui.Dialogs.VersionUpdate;

/// <summary>Insists on an update, above every other dialog.</summary>
public sealed class VersionUpdateForceDialogLogic : VersionUpdateDialogLogic<VersionUpdateForceDialog>;
