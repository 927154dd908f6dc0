/*
 * Turns replay actions into named events for the delegate given at construction, and keeps nothing
 * between calls. A new game's four parameters are picked by hand, so a new field must be added
 * here too; rounds and board changes send whatever EncodeHelper puts in its dictionary.
 */
using Quadrivon.Session.Replay.Actions;
using Quadrivon.Session.Replay.Encodings;

namespace Quadrivon.Session.Replay.Senders;

/// <summary>Sends actions as analytics events.</summary>
/// <param name="sendEvent">Hands an event's name and parameters to the analytics service.</param>
public sealed class AnalyticDataSender(Action<string, Dictionary<string, object>> sendEvent) : IDataSender
{
    public void Send(NewGameAction action) => sendEvent("replay_start_game", new Dictionary<string, object>
    {
        ["game_id"] = action.GameId,
        ["game_mode"] = action.GameMode,
        ["replay_system_version"] = action.ReplaySystemVersion,
        ["group_id"] = action.GroupId,
    });

    public void Send(RoundAction action) => sendEvent("replay_round", EncodeHelper.EncodeToDict(action));

    public void Send(BoardChangeAction action) => sendEvent("replay_board_change", EncodeHelper.EncodeToDict(action));
}
