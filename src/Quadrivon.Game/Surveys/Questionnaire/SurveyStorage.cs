namespace Quadrivon.Game.Surveys.Questionnaire;

/// <summary>What is remembered of every survey: whether its show moment has passed, and whether it is done.</summary>
public sealed class SurveyStorage
{
    public List<int> CompleteId { get; init; } = [];

    public List<int> GuideId { get; init; } = [];

    public bool IsSurveyComplete(int id) => CompleteId.Contains(id);

    public void SetComplete(int id) => CompleteId.Add(id);

    public bool HasShowGuide(int id) => GuideId.Contains(id);

    public void SetShowGuide(int id) => GuideId.Add(id);
}
