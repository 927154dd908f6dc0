using System.Numerics;
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Engine.Drawing;

/// <summary>A graphic, or a place that only catches the pointer, as it lies on the screen.</summary>
/// <param name="Clip">In screen pixels; null when no mask lies above it.</param>
internal readonly record struct DisplayItem(
    SceneObject Node,
    Graphic? Graphic,
    Rect Rect,
    Matrix3x2 ToScreen,
    float Alpha,
    Rect? Clip,
    bool CatchesPointer)
{
    public bool Covers(Vector2 screenPoint) =>
        Clip?.Contains(screenPoint) != false
        && Matrix3x2.Invert(ToScreen, out var toLocal)
        && Rect.Contains(Vector2.Transform(screenPoint, toLocal));
}
