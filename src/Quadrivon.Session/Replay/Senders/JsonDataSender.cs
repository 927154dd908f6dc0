using Quadrivon.Platform;
using Quadrivon.Platform.Storage;
using Quadrivon.Session.Replay.Actions;

namespace Quadrivon.Session.Replay.Senders;

/// <summary>Collects the latest game, to be saved as a replay file.</summary>
public sealed class JsonDataSender(string fileName) : IDataSender
{
    /// <summary>Where replay files go, relative to the working folder.</summary>
    public const string Folder = "PlayerReplay";

    private string? _gameId;

    public ReplayJsonData Data { get; } = new();

    public void Send(NewGameAction action)
    {
        _gameId = action.GameId;
        Data.Reset();
    }

    public void Send(RoundAction action)
    {
        if (action.GameId == _gameId)
        {
            Data.RoundActions.Add(action with { GenBlocks = [.. action.GenBlocks], Moves = [.. action.Moves] });
        }
    }

    public void Send(BoardChangeAction action)
    {
        if (action.GameId == _gameId)
        {
            Data.BoardChangeActions.Add(action);
        }
    }

    /// <summary>File errors reach the caller.</summary>
    public void Save()
    {
        var files = Machine.Current.Files;
        files.CreateDirectory(Folder);
        files.WriteAllText(Path.Combine(Folder, fileName), Data.ToJson());
    }
}
