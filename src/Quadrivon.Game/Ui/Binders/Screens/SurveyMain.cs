using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Screens;

[Binds("SimpleBlurBG", "Img Canvas")]
[Binds("PlaypageBG")]
[Binds("Dialog/Content/Top/Close", "Btn")]
[Binds("Dialog/Content/Middle/Next")]
[Binds("Dialog/Content/Middle/Next/NextNormal", "Img Btn")]
[Binds("Dialog/Content/Middle/Next/NextGray", "Img")]
[Binds("Dialog/Content/Middle/Submit")]
[Binds("Dialog/Content/Middle/Submit/SubmitNormal", "Btn")]
[Binds("Dialog/Content/Middle/Submit/SubmitGray", "Img")]
[Binds("Dialog/Content/Middle/Previous", "Btn")]
[Binds("Dialog/Content/Middle/Question/ScrollView", "ScrollRect")]
[Binds("Dialog/Content/Middle/Question/ScrollView/Viewport/PageContent")]
[Binds("Dialog/Content/Middle/Question/ScrollView/Slider", "Slider")]
[Binds("Dialog/Content/Middle/Progress/ProgressText", "Text")]
public sealed partial class SurveyMain : BaseUI;
