namespace Quadrivon.Game.Flow.States;

public enum ERoundEndEnterReason
{
    /// <summary>All three blocks are placed.</summary>
    EmptySlot = 0,

    /// <summary>No block that is left fits.</summary>
    GameOver = 1,
}
