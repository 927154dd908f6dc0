namespace Quadrivon.Core.StateMachine;

/// <summary>A state machine for logic that advances once a frame, with one state per enumeration value.</summary>
public sealed class FsmMachine<THostType, TEStateType>(THostType host)
    where TEStateType : struct, Enum
{
    private readonly Dictionary<TEStateType, State<THostType, TEStateType>> _states = [];

    public State<THostType, TEStateType>? Current { get; private set; }

    /// <exception cref="ArgumentException">The value already has a state.</exception>
    public void AddState(TEStateType stateType, State<THostType, TEStateType> state)
    {
        state.Init(stateType, host, this);
        _states.Add(stateType, state);
    }

    /// <summary>Switches at once. A value without a state leaves the machine stopped.</summary>
    public void ChangeState(TEStateType stateType, object? param = null)
    {
        Stop();
        if (_states.TryGetValue(stateType, out var next))
        {
            Current = next;
            next.DoEnter(param);
        }
    }

    /// <summary>Either makes the switch that the current state asked for, or ticks that state; never both.</summary>
    public void Tick()
    {
        if (Current is { IsComplete: true })
        {
            ChangeState(Current.TargetType);
        }
        else
        {
            Current?.Tick();
        }
    }

    public void Stop()
    {
        Current?.DoLeave();
        Current = null;
    }

    public void Clear()
    {
        Stop();
        _states.Clear();
    }
}
