using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Binders.Screens;

[Binds("CloseBg", "Img")]
[Binds("Content")]
[Binds("Content/Title", "Text")]
[Binds("Content/Desc", "Text")]
[Binds("Content/Reward/RewardCount", "Text")]
[Binds("Content/Yes", "Img Btn")]
public sealed partial class SurveyFinish : BaseUI;
