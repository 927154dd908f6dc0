namespace Quadrivon.Game.Presentation.Overlays.Outline;

/// <summary>What the outline does at one end of an edge.</summary>
public enum Joint
{
    /// <summary>It goes on along the neighbouring line.</summary>
    Straight,

    /// <summary>It turns round a corner of the cleared cells.</summary>
    Outer,

    /// <summary>It turns away, where a row and a column cross.</summary>
    Inner,
}
