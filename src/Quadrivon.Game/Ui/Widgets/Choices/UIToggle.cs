using System.Numerics;
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Tweens;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Ui.Binders;

namespace Quadrivon.Game.Ui.Widgets.Choices;

/// <summary>An on/off switch that takes its own clicks, with a fill that runs in and a handle that slides.</summary>
[AutoGenerateUIComponent("Toggle")]
public sealed class UIToggle : Selectable
{
    private const float SlideSeconds = 0.1f;

    private bool _isOn;
    private bool _isAwake;
    private float _handleInitX = 40;

    /// <summary>Told of the player's clicks, not of changes made by code.</summary>
    public Action<bool>? actionChange { get; set; }

    public bool isOn
    {
        get => _isOn;
        set => Set(value);
    }

    [FromTemplate]
    private Image? Fill { get; set; }

    /// <summary>Placed by the template where it lies when the switch is on.</summary>
    [FromTemplate]
    private SceneObject? Handle { get; set; }

    public void Set(bool value)
    {
        if (value != _isOn)
        {
            _isOn = value;
            NotifyObject(value);
        }
    }

    public override void OnClick(PointerEvent pointer)
    {
        Set(!_isOn);
        actionChange?.Invoke(_isOn);
    }

    protected override void OnAwake()
    {
        _isAwake = true;
        _handleInitX = Math.Max(Handle?.AnchoredPosition.X ?? _handleInitX, 0);
        NotifyObject(_isOn);
    }

    protected override void OnDestroy() => actionChange = null;

    private void NotifyObject(bool value)
    {
        // Until the switch wakes, the handle's place in the template has not been read.
        if (_isAwake)
        {
            Fill?.TweenFill(value ? 1 : 0, SlideSeconds);
            var place = new Vector2(value ? _handleInitX : -_handleInitX);
            Handle?.TweenAnchoredPosition(place, SlideSeconds, Axis.Horizontal);
        }
    }
}
