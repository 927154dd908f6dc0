using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Spare;

[Binds("CloseButton", "Img Btn")]
public sealed partial class KeepComboTipDialog : BaseUI;
