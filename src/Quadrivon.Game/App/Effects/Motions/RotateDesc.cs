using Quadrivon.Engine.Tweens;

namespace Quadrivon.Game.App.Effects.Motions;

/// <summary>How an effect turns, in degrees. A curve with keys takes the place of the ease.</summary>
public readonly record struct RotateDesc
{
    public bool IsEnable { get; init; }

    public float From { get; init; }

    public float To { get; init; }

    public Ease EaseZ { get; init; }

    public Curve? CurveZ { get; init; }
}
