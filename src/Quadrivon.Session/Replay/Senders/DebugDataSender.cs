/*
 * Prints replay actions line by line to the platform's log. A new game lists its fields by hand;
 * the other two are encoded to a dictionary and pass through the titled Write, which hands each
 * line to the one-line Write for the prefix.
 */
using Quadrivon.Platform.Logging;
using Quadrivon.Session.Replay.Actions;
using Quadrivon.Session.Replay.Encodings;

namespace Quadrivon.Session.Replay.Senders;

/// <summary>Writes actions to the log.</summary>
public sealed class DebugDataSender : IDataSender
{
    public void Send(NewGameAction action)
    {
        Write("---- NewGame ----");
        Write($"GameId: {action.GameId}");
        Write($"GameMode: {action.GameMode}");
        Write($"ReplaySystemVersion: {action.ReplaySystemVersion}");
        Write($"GroupId : {action.GroupId}");
    }

    public void Send(RoundAction action) => Write("---- Round ----", EncodeHelper.EncodeToDict(action));

    public void Send(BoardChangeAction action) => Write("--- BoardChange ---", EncodeHelper.EncodeToDict(action));

    private static void Write(string title, Dictionary<string, object> parameters)
    {
        Write(title);
        foreach (var (key, value) in parameters)
        {
            // Values are printed through ToString, so a list or array would show its type name,
            // not its items.
            Write($"[{key}] {value}");
        }
    }

    private static void Write(string line) => Log.Info($"[Replay]: {line}");
}
