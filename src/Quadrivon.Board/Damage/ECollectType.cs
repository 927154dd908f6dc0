namespace Quadrivon.Board.Damage;

/// <summary>The occasion on which a piece drops something: the values of a block-entity row's collect type.</summary>
public enum ECollectType
{
    None = 0,

    /// <summary>It was hit and lives.</summary>
    Hurt = 1,

    /// <summary>A behaviour round, when it was not hit since the last one.</summary>
    UnhurtRound = 2,
    Dead = 3,
    EveryRound = 4,

    /// <summary>Every behaviour round, taking the listed drops in turn instead of by weight.</summary>
    EveryRoundInTurn = 5,
}
