namespace Quadrivon.Game.Surveys.Questionnaire.Screens;

/// <param name="WithColorBG">Hides whatever lies behind the questionnaire, rather than dimming it.</param>
public sealed record SurveyMainArgs(SurveyController Controller, bool WithColorBG);
