using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Screens;

[Binds("Content/Title", "Text")]
[Binds("Content/Content", "Text")]
[Binds("Content/Reward/RewardCount", "Text")]
[Binds("Content/Yes", "Img Btn")]
[Binds("Content/Later", "Btn Img")]
public sealed partial class SurveyGuide : BaseUI;
