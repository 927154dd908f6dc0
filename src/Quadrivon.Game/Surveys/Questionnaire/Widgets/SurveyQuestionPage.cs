/*
 * Gives the survey's question pages their shared text and event plumbing. A subclass supplies Init
 * and extends Refresh, which stores the question's id; the protected methods then pass an answer,
 * typed text or the input's visibility to the listeners joined through AddAction. Answer and text
 * reports carry that id, so Refresh must run before the player can answer.
 */
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Text;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Surveys.Questionnaire.Answers;
using Quadrivon.Game.Surveys.Questionnaire.Documents;

namespace Quadrivon.Game.Surveys.Questionnaire.Widgets;

/// <summary>One question on a page, under its title and hint. It is pooled, and used again for others.</summary>
public abstract class SurveyQuestionPage : Component
{
    [FromTemplate]
    private readonly Label _title = null!;

    [FromTemplate]
    private readonly Label _infoText = null!;

    private int _questionId;
    private SelectHandler? _onSelect;
    private InputHandler? _onInput;
    private Action<bool>? _onSelectInputShow;

    /// <param name="multiSingleId">The question's exclusive option; 0 when it has none.</param>
    public delegate void SelectHandler(int questionId, int selectId, int multiSingleId);

    public delegate void InputHandler(int questionId, int selectId, string content);

    public bool IsActive => Node.ActiveSelf;

    public abstract void Init(ScrollView scroll);

    /// <summary>
    /// An override has to call this base, or a reused page would report under the previous
    /// question's id. The record is not read here.
    /// </summary>
    public virtual void Refresh(QuestionConfig question, QuestionRecord? questionRecord)
    {
        _questionId = question.Id;
        _title.Text = question.Title ?? "";
        _infoText.Text = question.TipInfo ?? "";
        _infoText.Node.SetActive(_infoText.Text.Length > 0);
    }

    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>
    /// Listeners add up, so adding the same one twice reports each event twice.
    /// </summary>
    public void AddAction(SelectHandler onSelect, InputHandler onInput, Action<bool> onSelectInputShow)
    {
        _onSelect += onSelect;
        _onInput += onInput;
        _onSelectInputShow += onSelectInputShow;
    }

    /// <summary>
    /// Needs delegates equal to those added; a freshly written lambda would match nothing and leave
    /// the old listener on the pooled page.
    /// </summary>
    public void RemoveAction(SelectHandler onSelect, InputHandler onInput, Action<bool> onSelectInputShow)
    {
        _onSelect -= onSelect;
        _onInput -= onInput;
        _onSelectInputShow -= onSelectInputShow;
    }

    protected void ReportSelect(int selectId, int multiSingleId) =>
        _onSelect?.Invoke(_questionId, selectId, multiSingleId);

    protected void OnInput(int selectId, string content) => _onInput?.Invoke(_questionId, selectId, content);

    protected void OnInputShow(bool show) => _onSelectInputShow?.Invoke(show);
}
