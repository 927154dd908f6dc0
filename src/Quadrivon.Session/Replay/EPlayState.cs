namespace Quadrivon.Session.Replay;

/// <summary>What the recorder takes the player to be doing.</summary>
public enum EPlayState
{
    None = 0,
    Thinking = 1,
    Dragging = 2,
}
