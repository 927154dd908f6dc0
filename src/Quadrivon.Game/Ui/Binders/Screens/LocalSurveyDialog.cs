using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Screens;

[Binds("Dialog/Content", "CanvasGroup")]
[Binds("Dialog/Content/Top/Title", "Text")]
[Binds("Dialog/Content/Top/Skip", "Img Btn")]
[Binds("Dialog/Content/Question", "Text")]
[Binds("Dialog/Content/Middle/Page1")]
[Binds("Dialog/Content/Middle/Page1/Under25", "Btn")]
[Binds("Dialog/Content/Middle/Page1/Age25", "Btn")]
[Binds("Dialog/Content/Middle/Page1/Age45", "Btn")]
[Binds("Dialog/Content/Middle/Page1/Age65", "Btn")]
[Binds("Dialog/Content/Middle/Page1/Age75", "Btn")]
[Binds("Dialog/Content/Middle/Page1/AgeNotSay", "Btn")]
[Binds("Dialog/Content/Middle/Page2")]
[Binds("Dialog/Content/Middle/Page2/Male", "Btn")]
[Binds("Dialog/Content/Middle/Page2/Female", "Btn")]
[Binds("Dialog/Content/Middle/Page2/GenderNotBinary", "Btn")]
[Binds("Dialog/Content/Middle/Page2/GenderNotToSay", "Btn")]
[Binds("Dialog/Content/Middle/Page3")]
[Binds("Dialog/Content/Middle/Page3/Yes", "Btn")]
[Binds("Dialog/Content/Middle/Page3/No", "Btn")]
[Binds("Dialog/Content/Middle/Back", "Btn Text")]
[Binds("Dialog/Content/Bottom/Process", "Text")]
public sealed partial class LocalSurveyDialog : BaseUI;
