using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Geometry;

namespace Quadrivon.Game.Ui.Widgets.Input;

/// <summary>A rectangle that catches presses and draws nothing.</summary>
public sealed class UIRaycast : Graphic
{
    public UIRaycast() => BlocksPointer = true;

    protected override void OnDraw(Painter painter, Rect rect)
    {
    }
}
