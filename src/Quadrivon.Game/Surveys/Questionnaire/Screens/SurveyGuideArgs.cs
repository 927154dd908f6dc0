/*
 * Hands SurveyGuideLogic its texts and the controller that receives the player's answer.
 */
namespace Quadrivon.Game.Surveys.Questionnaire.Screens;

public sealed record SurveyGuideArgs(
    SurveyController Controller, string? TitleStr, string? ContentStr, int RewardCount);
