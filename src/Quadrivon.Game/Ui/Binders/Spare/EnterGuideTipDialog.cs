using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Spare;

[Binds("BG", "Img Canvas Btn")]
[Binds("Dialog/Content", "CanvasGroup")]
[Binds("Dialog/Content/Top/Title", "Text")]
[Binds("Dialog/Content/Top/Close", "Btn Img")]
[Binds("Dialog/Content/Bottom/Yes", "Img Btn")]
[Binds("Dialog/Content/Bottom/No", "Btn")]
public sealed partial class EnterGuideTipDialog : BaseUI;
