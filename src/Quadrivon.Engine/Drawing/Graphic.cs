using System.Numerics;
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Engine.Drawing;

/// <summary>A component that draws something in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    private const float ScaleTolerance = 1e-4f;

    private Vector2 _lastScale;
    private Vector2 _lastSize;
    private long _lastFrame = long.MinValue;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public BlendMode Blend { get; set; }

    /// <summary>
    /// Whether the rectangle catches presses, keeping them from what lies below. An object that listens to the
    /// pointer catches them anyway.
    /// </summary>
    public bool BlocksPointer { get; set; }

    /// <summary>
    /// Notes how large the graphic is being drawn, and tells whether that is how large it was before.
    /// </summary>
    internal bool HoldsScale(Vector2 scale, Vector2 size)
    {
        var wasShown = _lastFrame >= Stage.FrameCount - 1;
        var holds = !wasShown || (size == _lastSize && Vector2.Distance(scale, _lastScale) < ScaleTolerance);
        (_lastScale, _lastSize, _lastFrame) = (scale, size, Stage.FrameCount);
        return holds;
    }

    internal void Paint(Painter painter, Rect rect) => OnDraw(painter, rect);

    /// <param name="rect">The object's rectangle, in its own space.</param>
    protected abstract void OnDraw(Painter painter, Rect rect);
}
