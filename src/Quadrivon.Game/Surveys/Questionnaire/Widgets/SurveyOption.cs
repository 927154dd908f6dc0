/*
 * Draws one option and turns clicks and typing into callbacks for the page that owns the row.
 * AddAction connects the callbacks once, while Refresh may run many times as the row is reused for
 * other options. The row changes only its own state; clearing its neighbours is left to the page.
 */
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Text;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Surveys.Questionnaire.Answers;
using Quadrivon.Game.Surveys.Questionnaire.Documents;

namespace Quadrivon.Game.Surveys.Questionnaire.Widgets;

/// <summary>The row of one option. That of an input option grows a text field while it is chosen.</summary>
public abstract class SurveyOption : Component
{
    [FromTemplate]
    private readonly SceneObject _selectObj = null!;

    [FromTemplate]
    private readonly SceneObject _unSelectObj = null!;

    [FromTemplate]
    private readonly Label _content = null!;

    [FromTemplate]
    private readonly SurveyInputField _input = null!;

    [FromTemplate]
    private readonly Button _btn = null!;

    [FromTemplate]
    private readonly Color _selectColor = Color.White;

    [FromTemplate]
    private readonly Color _unSelectColor = Color.White;

    private EOptionType _type;
    private Action<SurveyOption>? _onSelect;
    private Action<int, string>? _onInput;
    private Action<bool>? _onInputShow;

    public int Id { get; private set; }

    public bool IsSelected { get; private set; }

    /// <summary>Whether a click on the chosen row takes the choice back.</summary>
    protected abstract bool Toggles { get; }

    public void Init(ScrollView? scroll) => _input.Scroll = scroll;

    /// <summary>
    /// Fills the row without reporting an answer: neither SetInput nor SetSelected raises the
    /// select or input callback. Id and type are set first because SetSelected depends on the type.
    /// </summary>
    public void Refresh(OptionConfig option, OptionRecord? optionRecord)
    {
        (Id, _type) = (option.Id, option.Type);
        _content.Text = option.Content ?? "";
        // SetSelected touches the field only for an input option, so a row reused for a plain
        // option would otherwise keep showing it.
        _input.Node.SetActive(false);
        SetInput(optionRecord?.Input);
        SetSelected(optionRecord is { IsSelected: true });
    }

    /// <summary>
    /// Also called by the page to clear a row, hence no select callback here; an input option still
    /// announces that its field appears or goes.
    /// </summary>
    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        _selectObj.SetActive(selected);
        _unSelectObj.SetActive(!selected);
        _content.Color = selected ? _selectColor : _unSelectColor;
        if (_type == EOptionType.Input)
        {
            _input.Node.SetActive(selected);
            _onInputShow?.Invoke(selected);
        }
    }

    public void SetInput(string? text) => _input.Show(text);

    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>
    /// Call once per row: a second call would subscribe OnClick again, and a single click would
    /// then toggle a multiple-choice row twice, leaving it as it was.
    /// </summary>
    public void AddAction(Action<SurveyOption> onSelect, Action<int, string> onInput, Action<bool> onInputShow)
    {
        _onSelect += onSelect;
        _onInput += onInput;
        _onInputShow += onInputShow;
        _btn.Clicked += OnClick;
        _input.Typed += OnTyped;
    }

    /// <summary>
    /// Takes the same delegates that were given to AddAction.
    /// </summary>
    public void RemoveAction(Action<SurveyOption> onSelect, Action<int, string> onInput, Action<bool> onInputShow)
    {
        _onSelect -= onSelect;
        _onInput -= onInput;
        _onInputShow -= onInputShow;
        _btn.Clicked -= OnClick;
        _input.Typed -= OnTyped;
    }

    private void OnClick()
    {
        // A click on the chosen row of a single choice is ignored and not reported.
        if (Toggles || !IsSelected)
        {
            // The state changes before the callback, since the page reads IsSelected to decide
            // whether to clear other rows.
            SetSelected(!IsSelected);
            _onSelect?.Invoke(this);
        }
    }

    private void OnTyped(string text) => _onInput?.Invoke(Id, text);
}
