using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Screens;

[Binds("Dialog/Content", "CanvasGroup")]
[Binds("Dialog/Content/Top/Title", "Text")]
[Binds("Dialog/Content/Middle/MainDesc", "Text")]
[Binds("Dialog/Content/Bottom/YesBtn", "Img Btn")]
[Binds("Dialog/Content/Bottom/NotYetBtn", "Text Btn")]
public sealed partial class AttDialog : BaseUI;
