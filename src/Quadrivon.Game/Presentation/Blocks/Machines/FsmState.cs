namespace Quadrivon.Game.Presentation.Blocks.Machines;

/// <summary>One state of a special piece's view.</summary>
public sealed record FsmState(FsmStateData StateData)
{
    public void Enter() => StateData.EnterFunc(StateData.AniName);

    /// <returns>The state that the input leads to.</returns>
    public FsmStateId Exit(FsmStateId input)
    {
        StateData.ExitFunc?.Invoke();
        return StateData.ChangeStateConditionFunc(input);
    }
}
