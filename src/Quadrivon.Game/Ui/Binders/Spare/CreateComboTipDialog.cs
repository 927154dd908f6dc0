using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Spare;

[Binds("Background", "Img")]
[Binds("CloseButton", "Img Btn")]
public sealed partial class CreateComboTipDialog : BaseUI;
