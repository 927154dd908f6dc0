/*
 * Keeps a text and a caret and passes each edit, from typing, keys, presses or the Text property,
 * through Change, which stores both, refreshes the label and raises TextChanged. Focus is not
 * stored here: the stage's pointer holds the selected node, and IsFocused compares it with this
 * one. OnLateFrame then blinks and places the caret and slides the label.
 */
using System.Globalization;
using System.Numerics;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Text;

namespace Quadrivon.Engine.Widgets;

/// <summary>
/// A text that the player types. A press gives it the keyboard; Enter, Escape or a press elsewhere takes it away.
/// The label slides within its parent to keep the caret in view, so that parent should carry a mask.
/// </summary>
public class InputField : Selectable, ITextTarget
{
    private const float BlinkSeconds = 0.5f;
    private const float CaretWidth = 3;

    private string _text = "";
    /// <summary>
    /// An index into the text in 16-bit units, from 0 to its length, kept on the boundary of a
    /// whole character when moved by keys.
    /// </summary>
    private int _caret;
    private double _blinkStart;
    /// <summary>
    /// Null until OnAwake; Change takes that as the sign to leave the label and placeholder alone.
    /// </summary>
    private Image? _caretImage;

    public event Action<string>? TextChanged;

    /// <summary>Stretched over its parent.</summary>
    [FromTemplate]
    public Label Label { get; set; } = null!;

    /// <summary>Shown while there is no text.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>In 16-bit units; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public string Text
    {
        get => _text;
        set
        {
            var kept = Fit(value, CharacterLimit > 0 ? CharacterLimit : int.MaxValue);
            // Setting the same text again leaves the caret where it is; a different one puts it at
            // the end.
            Change(kept, kept == _text ? _caret : kept.Length);
        }
    }

    public bool IsFocused => IsRunning && Stage.Input.Pointer.Selected == Node;

    public void RemoveAllListeners() => TextChanged = null;

    public override void OnPress(PointerEvent pointer)
    {
        if (!Interactable)
        {
            Unfocus();
        }
        else if (Stage.Camera.TryScreenToLocal(Label.Node, pointer.Position, out var point))
        {
            // The text stays the same, so this only moves the caret, to the end if there is no
            // layout.
            Change(_text, Label.LayOut(Label.Node.Rect)?.IndexAt(point) ?? _text.Length);
        }
    }

    public void OnText(string text)
    {
        var room = CharacterLimit > 0 ? CharacterLimit - _text.Length : int.MaxValue;
        // Control characters are dropped before the rest is cut to the room left. With room for 3
        // units, "ab" and a two-unit emoji keep only "ab".
        var typed = Fit(string.Concat(text.Where(character => !char.IsControl(character))), room);
        Change(_text.Insert(_caret, typed), _caret + typed.Length);
    }

    public void OnKey(Key key)
    {
        // At the start of the text this gives 0, and the length below is 0 at the end, so
        // Backspace and Delete there change nothing.
        var before = StringInfo.ParseCombiningCharacters(_text[.._caret]).LastOrDefault();
        var after = _caret + StringInfo.GetNextTextElementLength(_text, _caret);
        switch (key)
        {
            case Key.Backspace:
                Change(_text[..before] + _text[_caret..], before);
                break;
            case Key.Delete:
                Change(_text[.._caret] + _text[after..], _caret);
                break;
            case Key.Left or Key.Right:
                Change(_text, key == Key.Left ? before : after);
                break;
            case Key.Home or Key.End:
                Change(_text, key == Key.Home ? 0 : _text.Length);
                break;
            case Key.Enter or Key.Escape:
                Unfocus();
                break;
        }
    }

    protected override void OnAwake()
    {
        _caretImage = new SceneObject("Caret", Label.Node)
            .AddComponent(new Image { Color = Label.Color, Enabled = false });
        // Shows a text that was set before waking, without raising TextChanged.
        Change(_text, _caret);
    }

    protected override void OnDisable()
    {
        if (Stage.Input.Pointer.Selected == Node)
        {
            Unfocus();
        }
    }

    protected override void OnLateFrame()
    {
        // Visible for the first half second after a change, hidden for the next, and so on.
        _caretImage!.Enabled = IsFocused && (int)((Stage.Now - _blinkStart) / BlinkSeconds) % 2 == 0;
        if (!IsFocused || Label.LayOut(Label.Node.Rect) is not { } layout)
        {
            Label.Node.AnchoredPosition = Vector2.Zero;
            return;
        }

        var caret = layout.CaretAt(_caret) + new Vector2(0, layout.CapHeight / 2);
        (_caretImage.Node.LocalPosition, _caretImage.Node.Size) = (caret, new Vector2(CaretWidth, Label.FontSize));

        var room = Label.Node.Rect;
        // With the right edge at 100 and the caret at 130, the label moves by 100 - 3 - 130 = -33.
        // A caret within the edge gives 0.
        Label.Node.AnchoredPosition = new Vector2(
            Math.Min(0, room.Max.X - CaretWidth - caret.X),
            Label.Wrap ? Math.Max(0, room.Min.Y + (layout.LineHeight / 2) - caret.Y) : 0);
    }

    /// <summary>As much of the text as fits, never half a character.</summary>
    private static string Fit(string text, int room) => text.Length <= room
        ? text
        : text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= room)];

    private void Unfocus() => Stage.Input.Pointer.Selected = null;

    private void Change(string text, int caret)
    {
        var isNew = text != _text;
        (_text, _caret) = (text, caret);
        if (_caretImage is not null)
        {
            // Restarts the blink, so the caret shows while the player types or moves it.
            _blinkStart = Stage.Now;
            Label.Text = text;
            Placeholder?.SetActive(text.Length == 0);
        }

        if (isNew)
        {
            TextChanged?.Invoke(text);
        }
    }
}
