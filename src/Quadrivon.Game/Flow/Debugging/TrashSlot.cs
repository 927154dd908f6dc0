using System.Numerics;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Game.Flow.Debugging;

/// <summary>An area onto which a block could be dragged to throw it away. No page has one.</summary>
public sealed class TrashSlot : Component
{
    private static readonly Color _unlit = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The area; this component's own object unless another is given.</summary>
    public SceneObject SelfTrans { get => field ?? Node; set; }

    public Image? Image { get; set; }

    /// <summary>The borders count as inside.</summary>
    public bool IsInTrashSlot(Vector2 worldPos)
    {
        var (camera, area) = (Stage.Camera, SelfTrans.Rect);
        return camera.TryScreenToLocal(SelfTrans, camera.WorldToScreen(worldPos), out var point)
            && point == Vector2.Clamp(point, area.Min, area.Max);
    }

    public void SetLight() => Image?.Color = Color.White;

    public void ClearLight() => Image?.Color = _unlit;
}
