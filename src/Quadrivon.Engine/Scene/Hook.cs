namespace Quadrivon.Engine.Scene;

/// <summary>The moments of a component's life.</summary>
internal enum Hook
{
    Awake,
    Enable,
    Start,
    FixedStep,
    Frame,
    LateFrame,
    Pause,
    Resume,
    Quit,
    Disable,
    Destroy,
}
