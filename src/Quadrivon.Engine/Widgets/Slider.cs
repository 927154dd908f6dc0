/*
 * Turns a press or drag into a value and the value into the handle's anchors. Both OnPress and
 * OnDrag set Value, which clamps, places the handle and then tells listeners.
 */
using System.Numerics;
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Engine.Widgets;

/// <summary>A value from 0, at the left or the bottom, to 1, shown by a handle that the player can drag.</summary>
public sealed class Slider : Selectable, IDragListener
{
    public event Action<float>? ValueChanged;

    public Axis Axis { get; set; }

    /// <summary>Travels the length of its parent.</summary>
    public SceneObject? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            // A listener that writes the same value back ends here instead of raising the event
            // again.
            if (value != field)
            {
                field = value;
                PlaceHandle();
                ValueChanged?.Invoke(value);
            }
        }
    }

    public void RemoveAllListeners() => ValueChanged = null;

    public override void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public void OnDragBegin(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Node;
        var length = track.Size[(int)Axis];
        if (Interactable && length > 0 && Stage.Camera.TryScreenToLocal(track, pointer.Position, out var point))
        {
            // On a track from -100 to 100, a pointer at 50 gives 150 / 200 = 0.75.
            Value = (point - track.Rect.Min)[(int)Axis] / length;
        }
    }

    public void OnDragEnd(PointerEvent pointer)
    {
    }

    protected override void OnEnable() => PlaceHandle();

    private void PlaceHandle()
    {
        // Equal anchors pin the handle to that share of its parent along the axis; the other axis
        // is kept.
        Handle?.AnchorMin = Handle.AnchorMin.WithElement((int)Axis, Value);
        Handle?.AnchorMax = Handle.AnchorMax.WithElement((int)Axis, Value);
    }
}
