using Quadrivon.Game.Ui.Binders.Screens;
using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Surveys.Questionnaire.Screens;

/// <summary>The thanks after the questionnaire. It shows the reward; granting one is the host's business.</summary>
public sealed class SurveyFinishLogic : BaseDialog<SurveyFinish>
{
    protected override void OnCreate() => UI.YesBtn.Clicked += Claim;

    protected override void OnOpen(object[] args)
    {
        var thanks = (SurveyFinishArgs)args[0];
        UI.ContentGo.SetActive(true);
        UI.TitleText.Text = thanks.TitleStr ?? "";
        UI.DescText.Text = thanks.ContentStr ?? "";
        UI.RewardCountText.Text = $"x{thanks.RewardCount}";
    }

    private void Claim()
    {
        UI.ContentGo.SetActive(false);
        Close();
    }
}
