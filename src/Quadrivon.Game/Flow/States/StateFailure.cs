using Quadrivon.Core.Pools;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Session.Results;

namespace Quadrivon.Game.Flow.States;

/// <summary>The game is over. The view leads on to the result page, from which the player restarts or leaves.</summary>
public sealed class StateFailure : GameState
{
    protected override void OnEnter()
    {
        using var loan = ObjectPool<EndGameRet>.Borrow(out var end);
        Host.GameUI.EnableTopButton(false);
        Handler.OnGameOver(end);
        View.OnFailure(end);
        Host.SaveGame();
        Host.EventHandler.SendGameEndEvent(end, GameEnd.EndTypeEnum.EndTypeEnding);
    }
}
