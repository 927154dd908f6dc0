namespace Quadrivon.Engine.Tweens;

/// <summary>How a tween goes on from one loop to the next.</summary>
public enum LoopType
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,

    /// <summary>Every loop starts where the last one ended and covers the same distance again.</summary>
    Incremental,
}
