namespace Quadrivon.Game.Presentation.Blocks.Machines;

/// <summary>What a state plays, which state an input leads to, and what it does when it is left.</summary>
/// <param name="EnterFunc">Is given <paramref name="AniName"/>.</param>
public sealed record FsmStateData(
    FsmStateId StateId,
    string AniName,
    Action<string> EnterFunc,
    Func<FsmStateId, FsmStateId> ChangeStateConditionFunc,
    Action? ExitFunc)
{
    public override string ToString() => AniName;
}
