using System.Numerics;
using Quadrivon.Engine.Tweens;

namespace Quadrivon.Game.App.Effects.Motions;

/// <summary>How an effect grows or shrinks. A curve with keys takes the place of an ease.</summary>
public readonly record struct ScaleDesc
{
    public bool IsEnable { get; init; }

    public Vector2 From { get; init; }

    public Vector2 To { get; init; }

    public Ease EaseX { get; init; }

    public Ease EaseY { get; init; }

    public Curve? CurveX { get; init; }

    public Curve? CurveY { get; init; }
}
