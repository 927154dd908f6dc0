using Quadrivon.Engine.Tweens;

namespace Quadrivon.Game.App.Effects.Motions;

/// <summary>How an effect's opacity changes. A curve with keys takes the place of the ease.</summary>
public readonly record struct FadeDesc
{
    public bool IsEnable { get; init; }

    public float From { get; init; }

    public float To { get; init; }

    public Ease Ease { get; init; }

    public Curve? Curve { get; init; }
}
