namespace Quadrivon.Core.StateMachine;

/// <summary>One state of an <see cref="FsmMachine{THostType, TEStateType}"/>. It names its own successor.</summary>
public abstract class State<THostType, TEStateType>
    where TEStateType : struct, Enum
{
    public TEStateType Type { get; private set; }

    /// <summary>Whether the state has asked to be left.</summary>
    public bool IsComplete { get; private set; }

    public bool HasTargetType => IsComplete;

    public TEStateType TargetType { get; private set; }

    /// <summary>Set when the state is added to a machine, before it can be entered.</summary>
    public THostType Host { get; private set; } = default!;

    /// <summary>What the host passed with the latest entry; null when a state asked for it.</summary>
    public object? EnterParam { get; private set; }

    protected FsmMachine<THostType, TEStateType>? Machine { get; private set; }

    public virtual void Init(TEStateType type, THostType host, FsmMachine<THostType, TEStateType> machine)
    {
        Type = type;
        Host = host;
        AddToMachine(machine);
    }

    public void AddToMachine(FsmMachine<THostType, TEStateType> machine) => Machine = machine;

    public void DoEnter(object? param)
    {
        IsComplete = false;
        EnterParam = param;
        Enter();
    }

    public void DoLeave()
    {
        Leave();
        IsComplete = false;
    }

    public virtual void Tick()
    {
    }

    protected virtual void Enter()
    {
    }

    protected virtual void Leave()
    {
    }

    /// <summary>Asks for a switch, which the machine makes on its next tick. The last request wins.</summary>
    protected void ChangeState(TEStateType stateType)
    {
        TargetType = stateType;
        IsComplete = true;
    }
}
