namespace Quadrivon.Game.Presentation.Slots;

/// <summary>What the player is doing with a slot's block. The game polls it every frame.</summary>
public enum EDragStatus
{
    Idle = 0,

    /// <summary>Pressed, and not yet lifted.</summary>
    EnterAutoDrag = 1,

    /// <summary>On its way to the board without a finger.</summary>
    AutoDragging = 2,

    /// <summary>Just lifted; the game has not seen it yet.</summary>
    EnterDrag = 3,

    /// <summary>Lifted, and not yet moved.</summary>
    WaitingDrag = 4,
    Dragging = 5,

    /// <summary>Let go after a move: the game tries to place it.</summary>
    Fill = 6,

    /// <summary>Let go without a move: the game sends it back.</summary>
    Fail = 7,
    OnBoard = 8,
}
