using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Spare;

[Binds("BG", "Img Canvas Btn")]
[Binds("Dialog/Content", "CanvasGroup")]
[Binds("Dialog/Content/Top/Title", "Text")]
[Binds("Dialog/Content/Top/Close", "Btn Img")]
[Binds("Dialog/Content/Middle/NameArea", "Img InputField")]
[Binds("Dialog/Content/Middle/RandomBtn", "Img Btn")]
[Binds("Dialog/Content/Bottom/Yes", "Img Btn")]
[Binds("Dialog/Content/Bottom/Grey", "Img Btn")]
public sealed partial class NamePetDialog : BaseUI;
