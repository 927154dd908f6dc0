namespace Quadrivon.Generation.Runners.Puzzles;

/// <summary>The rounds that a line puzzle can offer. A pair is two shapes that only together fill a line.</summary>
public enum ELineDeal
{
    /// <summary>A pair, and a shape that completes a line on its own.</summary>
    ClearerAndPair,

    /// <summary>A pair, and a shape that merely fits.</summary>
    FitterAndPair,

    /// <summary>Two pairs that share a shape.</summary>
    Triple,

    /// <summary>Three shapes that each complete a line.</summary>
    ThreeClearers,
}
