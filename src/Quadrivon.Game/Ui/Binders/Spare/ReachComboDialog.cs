using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Spare;

[Binds("Dialog/Content", "CanvasGroup")]
[Binds("Dialog/Content/Reach5")]
[Binds("Dialog/Content/Reach10")]
[Binds("Dialog/Content/Confirm", "Img Btn")]
public sealed partial class ReachComboDialog : BaseUI;
