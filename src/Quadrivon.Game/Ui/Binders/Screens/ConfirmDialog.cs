using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Screens;

[Binds("Dialog/Content", "CanvasGroup")]
[Binds("Dialog/Content/Top/Title", "Text")]
[Binds("Dialog/Content/Top/Close", "Btn")]
[Binds("Dialog/Content/Middle/MainDesc", "Text")]
[Binds("Dialog/Content/Middle/Yes", "Img Btn")]
[Binds("Dialog/Content/Middle/No", "Img Btn")]
public sealed partial class ConfirmDialog : BaseUI;
