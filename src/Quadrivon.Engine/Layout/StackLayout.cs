using System.Numerics;
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Engine.Layout;

/// <summary>
/// Lines up the active children, from the left or from the top. A child whose anchors stretch along the line
/// is taken for a backdrop and left alone.
/// </summary>
public sealed class StackLayout : LayoutController, IPreferredSize
{
    public Axis Axis { get; set; } = Axis.Vertical;

    public float Spacing { get; set; }

    public Edges Padding { get; set; }

    /// <summary>Where the children lie in any room left over, as fractions from the bottom left.</summary>
    public Vector2 Align { get; set; } = new(0.5f);

    /// <summary>Gives every child the full breadth across the line.</summary>
    public bool Stretch { get; set; }

    public Vector2 PreferredSize => Measure() + Padding.Total;

    private int Along => (int)Axis;

    private int Across => 1 - Along;

    internal override void BeforeChildren()
    {
        var breadth = Node.Rect.Inset(Padding).Size[Across];
        for (var i = 0; Stretch && i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is var child && IsInLine(child))
            {
                child.Size = child.Size.WithElement(Across, breadth);
            }
        }
    }

    internal override void AfterChildren()
    {
        var room = Node.Rect.Inset(Padding);
        var length = Measure()[Along];
        var start = room.Min[Along] + ((room.Size[Along] - length) * Align[Along]);
        var offset = 0f;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is var child && IsInLine(child))
            {
                var size = child.Size;
                var min = room.Min + ((room.Size - size) * Align);
                min[Along] = start + (Axis == Axis.Horizontal ? offset : length - offset - size.Y);
                child.LocalPosition = min + (size * child.Pivot);
                offset += size[Along] + Spacing;
            }
        }
    }

    private bool IsInLine(SceneObject child) => child.ActiveSelf && child.AnchorMin[Along] == child.AnchorMax[Along];

    private Vector2 Measure()
    {
        var total = Vector2.Zero;
        var gap = 0f;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is var child && IsInLine(child))
            {
                total[Along] += gap + child.Size[Along];
                total[Across] = Math.Max(total[Across], child.Size[Across]);
                gap = Spacing;
            }
        }

        return total;
    }
}
