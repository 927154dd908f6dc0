using System.Numerics;
using Quadrivon.Engine.Tweens;

namespace Quadrivon.Game.App.Effects.Motions;

/// <summary>How an effect goes from its origin to its target. A curve with keys takes the place of an ease.</summary>
public readonly record struct MoveDesc
{
    public bool IsEnable { get; init; }

    public Ease EaseX { get; init; }

    public Ease EaseY { get; init; }

    public Curve? CurveX { get; init; }

    public Curve? CurveY { get; init; }

    /// <summary>How far a jump swings out, on each axis.</summary>
    public Vector2 Distance { get; init; }

    /// <summary>On an axis where the target is nearer than this, the effect jumps to it.</summary>
    public Vector2 Threshold { get; init; }
}
