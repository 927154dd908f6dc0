using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Screens;

[Binds("Dialog/Content/Top/Close", "Btn")]
[Binds("Dialog/Content/Middle/ConfirmBtn", "Img Btn")]
public sealed partial class VersionUpdateTipDialog : BaseUI, IVersionUpdateBinder;
