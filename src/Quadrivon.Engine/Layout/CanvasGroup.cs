using Quadrivon.Engine.Scene;

namespace Quadrivon.Engine.Layout;

/// <summary>Fades a whole branch, and can take it out of the pointer's reach.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, presses pass through the branch to whatever lies below.</summary>
    public bool TakesPointer { get; set; } = true;
}
