using Quadrivon.Session.Replay.Actions;

namespace Quadrivon.Session.Replay.Senders;

/// <summary>Takes the actions of recorded games.</summary>
public interface IDataSender
{
    void Send(NewGameAction action);

    /// <summary>The recorder reuses the round's list of moves: use or copy it before returning.</summary>
    void Send(RoundAction action);

    void Send(BoardChangeAction action);
}
