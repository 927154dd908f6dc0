namespace Quadrivon.Generation.Runners.Scoring;

/// <summary>The one term in which a scoring runner departs from the plain formula.</summary>
public enum EScoreStyle
{
    Plain,

    /// <summary>A placement that leaves hardly any boundary gains less for it.</summary>
    SpecialEdge,

    /// <summary>The shape counts by its combo grade.</summary>
    ComboGrade,

    /// <summary>Full lines count only when this placement made them, not an earlier slot's.</summary>
    OwnClears,
}
