namespace Quadrivon.Engine.Tweens;

/// <summary>The pace of a change: In starts gently, Out ends gently, InOut does both.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,

    /// <summary>Stays at the start and jumps when the time is up.</summary>
    Step,
}
