namespace Quadrivon.Game.Surveys.Questionnaire.Documents;

/// <summary>Indexes a sound document, and measures how far each of its pages is from an end.</summary>
public sealed class SurveyConfigParser
{
    public const int NoPath = 99999;

    private readonly Dictionary<int, QuestionConfig> _questionDict = [];
    private readonly OrderedDictionary<int, List<QuestionConfig>> _pageDict = [];
    private readonly Dictionary<int, Dictionary<int, OptionConfig>> _selectDict = [];
    private readonly Dictionary<int, int> _shortPathDict = [];

    public SurveyConfigParser(SurveyConfig config)
    {
        foreach (var question in config.Question)
        {
            _questionDict.Add(question.Id, question);
            _pageDict.TryAdd(question.PageId, []);
            _pageDict[question.PageId].Add(question);
            if (question.Options is { } options)
            {
                _selectDict.Add(question.Id, options.ToDictionary(option => option.Id));
            }
        }

        FindShortPath();
    }

    public QuestionConfig? GetQuestion(int id) => _questionDict.GetValueOrDefault(id);

    public IReadOnlyList<QuestionConfig>? GetPage(int pageId) => _pageDict.GetValueOrDefault(pageId);

    public OptionConfig GetOptionConfig(int questionId, int optionId) => _selectDict[questionId][optionId];

    /// <summary>The fewest steps from the page to a last page; <see cref="NoPath"/> when none can be reached.</summary>
    public int GetTargetCount(int pageId) => _shortPathDict.GetValueOrDefault(pageId);

    /// <returns>1 when some answer leads straight from the one page to the other, else <see cref="NoPath"/>.</returns>
    public int GetPagePath(int from, int to) => PagesAfter(from).Contains(to) ? 1 : NoPath;

    public bool IsLastPage(int pageId) => GetPage(pageId)?.Any(question => question.NextId == 0) ?? false;

    private static IEnumerable<int> NextIds(QuestionConfig question) => question.Type switch
    {
        EQuestionType.Single => [question.NextId, .. (question.Options ?? []).Select(option => option.NextId)],
        EQuestionType.Multiple or EQuestionType.Input => [question.NextId],
        _ => [],
    };

    private IEnumerable<int> PagesAfter(int pageId) =>
        (GetPage(pageId) ?? []).SelectMany(NextIds).Where(id => id != 0).Select(id => _questionDict[id].PageId);

    // Every step counts alike, so a search that spreads backwards from the last pages meets each by its shortest way.
    private void FindShortPath()
    {
        var pagesBefore = _pageDict.Keys
            .SelectMany(PagesAfter, (from, to) => (From: from, To: to))
            .ToLookup(step => step.To, step => step.From);
        var reached = _pageDict.Keys.Where(IsLastPage).ToList();
        for (var steps = 0; reached.Count > 0; steps++)
        {
            var fresh = reached.FindAll(page => _shortPathDict.TryAdd(page, steps));
            reached = [.. fresh.SelectMany(page => pagesBefore[page])];
        }

        foreach (var page in _pageDict.Keys)
        {
            _shortPathDict.TryAdd(page, NoPath);
        }
    }
}
