using Quadrivon.Engine.Input;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Game.Surveys.Questionnaire.Widgets;

/// <summary>A text field on a page that scrolls: a drag over it moves the page.</summary>
public sealed class SurveyInputField : InputField, IDragListener
{
    private bool _isShowing;

    public SurveyInputField() => TextChanged += OnTextChanged;

    /// <summary>Raised for every change but those made by <see cref="Show"/>.</summary>
    public event Action<string>? Typed;

    public ScrollView? Scroll { get; set; }

    /// <summary>Puts a recorded answer into the field, without that counting as an answer.</summary>
    public void Show(string? text)
    {
        _isShowing = true;
        Text = text ?? "";
        _isShowing = false;
    }

    public void OnDragBegin(PointerEvent pointer) => Scroll?.OnDragBegin(pointer);

    public void OnDrag(PointerEvent pointer) => Scroll?.OnDrag(pointer);

    public void OnDragEnd(PointerEvent pointer) => Scroll?.OnDragEnd(pointer);

    private void OnTextChanged(string text)
    {
        if (!_isShowing)
        {
            Typed?.Invoke(text);
        }
    }
}
