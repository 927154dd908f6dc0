using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Text;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Surveys.Questionnaire.Answers;
using Quadrivon.Game.Surveys.Questionnaire.Documents;

namespace Quadrivon.Game.Surveys.Questionnaire.Widgets;

/// <summary>A question that is answered in the player's own words.</summary>
public sealed class SurveyInputPage : SurveyQuestionPage
{
    private const int MaxLength = 80;

    // The question has no options, but its text is reported as if for the first.
    private const int TextId = 1;

    [FromTemplate]
    private readonly SurveyInputField _input = null!;

    [FromTemplate]
    private readonly Label _textCount = null!;

    public override void Init(ScrollView scroll)
    {
        _input.Scroll = scroll;
        _input.Typed += text =>
        {
            RefreshCount();
            OnInput(TextId, text);
        };
    }

    public override void Refresh(QuestionConfig question, QuestionRecord? questionRecord)
    {
        base.Refresh(question, questionRecord);
        _input.Show(questionRecord?.Input);
        RefreshCount();
    }

    private void RefreshCount() => _textCount.Text = $"{_input.Text.Length}/{MaxLength}";
}
