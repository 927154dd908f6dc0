using Quadrivon.Core.Pools;
using Quadrivon.Generation.Pipeline;
using Quadrivon.Session.Dealing;
using Quadrivon.Session.Results;

namespace Quadrivon.Game.Flow.States;

/// <summary>Opens a round, and waits for its three blocks.</summary>
public class StateRoundStart : GameState
{
    private GenTask? _task;

    protected sealed override void OnEnter()
    {
        OpenRound();
        _task = Handler.StartGenBlockTask(EGenType.Normal);
    }

    protected sealed override void OnTick()
    {
        if (_task is { IsComplete: true })
        {
            using var loan = ObjectPool<SetSlotsRet>.Borrow(out var slots);
            OnDealt(_task.Result);
            Host.Offer(_task.Result, slots);
        }
    }

    protected virtual void OpenRound() => Handler.StartNewRound();

    /// <summary>The blocks are chosen, and about to be offered.</summary>
    protected virtual void OnDealt(GenResult dealt)
    {
    }
}
