/*
 * Announces a starting game to the sink; it keeps the inherited sequence id 0.
 */
namespace Quadrivon.Session.Replay.Actions;

/// <summary>Opens a recorded game.</summary>
public sealed record NewGameAction : BaseAction
{
    public string GameMode { get; init; } = "";

    public int ReplaySystemVersion { get; init; }

    public string GroupId { get; init; } = "";
}
