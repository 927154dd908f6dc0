/*
 * Shows a choice question as a list of option rows and keeps their ticks consistent. Refresh fills
 * the rows from the question and its record; a click comes back through OnSelect, which clears the
 * rows that Excludes names and then reports the choice. Init must run before the first Refresh,
 * because rows receive the scroll view when they are created.
 */
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Surveys.Questionnaire.Answers;
using Quadrivon.Game.Surveys.Questionnaire.Documents;

namespace Quadrivon.Game.Surveys.Questionnaire.Widgets;

/// <summary>A question with a pooled row for each option. Its kinds differ in which rows a choice clears.</summary>
public abstract class SurveyChoicePage : SurveyQuestionPage
{
    /// <summary>
    /// Grows to the longest question shown so far and never shrinks.
    /// </summary>
    private readonly List<SurveyOption> _optionObjs = [];

    [FromTemplate]
    private readonly Template _option = null!;

    [FromTemplate]
    private readonly SceneObject _parent = null!;

    private ScrollView? _scroll;

    /// <summary>The exclusive option; 0 when the question has none.</summary>
    protected int SingleId { get; private set; }

    public override void Init(ScrollView scroll) => _scroll = scroll;

    public override void Refresh(QuestionConfig question, QuestionRecord? questionRecord)
    {
        base.Refresh(question, questionRecord);
        var options = question.Options ?? [];
        // If several options are marked exclusive, the last one counts.
        SingleId = options.FindLast(option => option.MultiSingleCheck)?.Id ?? 0;
        while (_optionObjs.Count < options.Count)
        {
            _optionObjs.Add(CreateRow());
        }

        foreach (var (index, row) in _optionObjs.Index())
        {
            // With five rows and three options, rows 3 and 4 are hidden, and the Zip below leaves
            // them unfilled.
            row.SetActive(index < options.Count);
        }

        foreach (var (row, option) in _optionObjs.Zip(options))
        {
            row.Refresh(option, questionRecord?.GetOptionRecord(option.Id));
        }
    }

    /// <summary>Whether choosing the one option clears the other.</summary>
    protected abstract bool Excludes(int chosenId, int otherId);

    private SurveyOption CreateRow()
    {
        var row = _option.Instantiate<SurveyOption>(_parent);
        row.Init(_scroll);
        row.AddAction(OnSelect, OnInput, OnInputShow);
        return row;
    }

    private void OnSelect(SurveyOption clicked)
    {
        foreach (var row in _optionObjs)
        {
            // Clearing a tick affects no other row. In a multiple choice with exclusive option 9,
            // choosing 9 clears 1 and 2, choosing 1 clears 9, and choosing 2 leaves 1 ticked.
            if (clicked.IsSelected && row.IsSelected && row != clicked && Excludes(clicked.Id, row.Id))
            {
                row.SetSelected(false);
            }
        }

        // Rows cleared above are not reported one by one; the exclusive id goes along with the
        // clicked one.
        ReportSelect(clicked.Id, SingleId);
    }
}
