namespace Quadrivon.Game.Presentation.Blocks.Machines;

/// <summary>The states of a special piece's view.</summary>
public enum FsmStateId
{
    /// <summary>Never a state: a change to it leaves the machine where it is.</summary>
    None = 0,
    Idle = 1,
    Lock = 2,
    Unlock = 3,
    Hit = 4,
    Move = 5,
    Collect = 6,
    Grow = 7,
    Sink = 8,
    Rise = 9,
    Born = 10,
}
