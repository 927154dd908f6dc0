using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Spare;

[Binds("Background", "Img Btn")]
[Binds("WhitePopup", "Animation CanvasGroup")]
public sealed partial class TryMoreComboTipDialog : BaseUI;
