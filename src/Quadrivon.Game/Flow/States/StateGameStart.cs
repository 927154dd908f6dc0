using Quadrivon.Core.Pools;
using Quadrivon.Generation.Pipeline;
using Quadrivon.Session.Results;

namespace Quadrivon.Game.Flow.States;

/// <summary>The first round of a new game, whose deal also decides the group that the game belongs to.</summary>
public sealed class StateGameStart : StateRoundStart
{
    protected override void OpenRound() => Handler.OnStartGame();

    protected override void OnDealt(GenResult dealt)
    {
        using var loan = ObjectPool<StartGameRet>.Borrow(out var game);
        Handler.GetGameRet(game);
        Host.EventHandler.SendNewGameStart(Host.StartSource, game, dealt.GroupRuleId, dealt.GroupId);
        Handler.SetStartGroupId(dealt.GroupRuleId, dealt.GroupId);
    }
}
