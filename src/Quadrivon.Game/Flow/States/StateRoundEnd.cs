using Quadrivon.Core.Pools;
using Quadrivon.Session.Results;
using static Quadrivon.Game.Services.Analytics.Events.RoundEnd;

namespace Quadrivon.Game.Flow.States;

/// <summary>Reports the round, and moves on to the next one or to the game's end.</summary>
public sealed class StateRoundEnd : GameState
{
    private bool IsGameOver => EnterParam is ERoundEndEnterReason.GameOver;

    protected override void OnEnter()
    {
        using var loan = ObjectPool<RoundEndRet>.Borrow(out var round);
        Handler.OnRoundEnd(round, isFailed: IsGameOver);
        Host.EventHandler.SendRoundEndEvent(
            round, IsGameOver ? RoundResultEnum.RoundResultFail : RoundResultEnum.RoundResultNext);
    }

    protected override void OnTick() => ChangeState(IsGameOver ? EGameState.Failure : EGameState.RoundStart);
}
