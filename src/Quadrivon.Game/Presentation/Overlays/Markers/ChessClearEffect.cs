using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;

namespace Quadrivon.Game.Presentation.Overlays.Markers;

/// <summary>Holds a board-wide effect for a clear of several lines.</summary>
public sealed class ChessClearEffect : Component
{
    [FromTemplate] private readonly SceneObject _multiClearEffect = null!;

    public void Clear()
    {
        StopAllRoutines();
        _multiClearEffect.SetActive(false);
    }
}
