using Quadrivon.Engine.Input;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.Ui.Widgets.Input;

/// <summary>Keeps from the widgets the touches without a position that some devices report.</summary>
public sealed class FixTouchInput : Component, ITouchFilter
{
    public Touch GetTouch(Touch touch) =>
        float.IsNaN(touch.Position.X) || float.IsNaN(touch.Position.Y) ? touch with { IsDirect = false } : touch;

    Touch ITouchFilter.Filter(Touch touch) => GetTouch(touch);

    protected override void OnAwake() => Stage.Input.TouchFilter = this;
}
