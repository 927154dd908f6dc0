using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Screens;

[Binds("BG", "Img Canvas Btn")]
[Binds("Dialog/Content", "CanvasGroup")]
[Binds("Dialog/Content/Top/Title", "Text")]
[Binds("Dialog/Content/Top/Close", "Btn Img")]
[Binds("Dialog/Content/ComfirmBtn", "Btn Img")]
public sealed partial class QuitDialog : BaseUI;
