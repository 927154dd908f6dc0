/*
 * Carries what SurveyFinishLogic shows; null texts appear as empty ones.
 */
namespace Quadrivon.Game.Surveys.Questionnaire.Screens;

public sealed record SurveyFinishArgs(string? TitleStr, string? ContentStr, int RewardCount);
