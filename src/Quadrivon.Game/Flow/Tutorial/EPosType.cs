namespace Quadrivon.Game.Flow.Tutorial;

/// <summary>What a place on the tutorial hand's way is counted in.</summary>
public enum EPosType
{
    /// <summary>X is the index of a slot.</summary>
    Slot = 0,

    /// <summary>X and Y are a cell.</summary>
    Board = 1,
}
