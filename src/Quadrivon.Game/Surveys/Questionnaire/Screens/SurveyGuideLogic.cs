/*
 * Shows the invitation's texts and reward, and passes the player's choice to the controller that
 * came with it. The buttons are bound in OnCreate, before any controller is known; Answer reads
 * the field at the click, so it reaches the one that OnOpen stored last.
 */
using Quadrivon.Game.Ui.Binders.Screens;
using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Surveys.Questionnaire.Screens;

/// <summary>The invitation to the questionnaire.</summary>
public sealed class SurveyGuideLogic : BaseDialog<SurveyGuide>
{
    private SurveyController? _controller;

    protected override void OnCreate()
    {
        UI.YesBtn.Clicked += () => Answer(isYes: true);
        UI.LaterBtn.Clicked += () => Answer(isYes: false);
    }

    protected override void OnOpen(object[] args)
    {
        var invitation = (SurveyGuideArgs)args[0];
        _controller = invitation.Controller;
        UI.TitleText.Text = invitation.TitleStr ?? "";
        UI.ContentText.Text = invitation.ContentStr ?? "";
        UI.RewardCountText.Text = $"x{invitation.RewardCount}";
    }

    private void Answer(bool isYes)
    {
        // The controller learns the choice before the dialog starts to close.
        _controller?.OnCloseGuide(isYes, withColorBg: false);
        Close();
    }
}
