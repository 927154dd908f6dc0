using System.Numerics;
using Quadrivon.Engine.Geometry;

namespace Quadrivon.Engine.Scene;

// An object's local space has its origin at the pivot, x to the right and y up. Nothing here is cached,
// so whatever is read is current, even in the frame in which a parent changed.
public sealed partial class SceneObject
{
    private static readonly Vector2 _middle = new(0.5f);

    /// <summary>The lower left anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = _middle;

    /// <summary>The upper right anchor. Where the anchors differ, the object stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set; } = _middle;

    /// <summary>
    /// The point that the object is placed by and turns and scales about, as fractions of its rectangle.
    /// </summary>
    public Vector2 Pivot { get; set; } = _middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the space between the anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>In degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The width and height in the object's own units.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect => RectOfSize(Size);

    /// <summary>The pivot's place in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(ParentRect) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint(ParentRect);
    }

    public Vector2 WorldPosition
    {
        get => Parent?.LocalToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    /// <summary>The product of the scales from the top of the scene down to this object.</summary>
    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The upright box around the rectangle, in world units.</summary>
    public Rect WorldBounds => Rect.Transform(WorldMatrix);

    public Matrix3x2 WorldMatrix => LocalMatrix(ParentRect) * (Parent?.WorldMatrix ?? Matrix3x2.Identity);

    private Rect ParentRect => Parent?.Rect ?? default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? default : ParentRect.Size * (AnchorMax - AnchorMin);

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, WorldMatrix);

    /// <summary>An object scaled to nothing maps every point to its origin.</summary>
    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>The corners in world units: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var (rect, matrix) = (Rect, WorldMatrix);
        corners[0] = Vector2.Transform(rect.Min, matrix);
        corners[1] = Vector2.Transform(rect.At(Vector2.UnitY), matrix);
        corners[2] = Vector2.Transform(rect.Max, matrix);
        corners[3] = Vector2.Transform(rect.At(Vector2.UnitX), matrix);
    }

    /// <summary>Makes the object cover its parent exactly.</summary>
    public void Stretch()
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, _middle);
        (AnchoredPosition, SizeDelta) = (Vector2.Zero, Vector2.Zero);
    }

    /// <summary>The object's rectangle, for a walk down the tree that already knows the parent's.</summary>
    internal Rect RectWithin(Rect parent) => RectOfSize((parent.Size * (AnchorMax - AnchorMin)) + SizeDelta);

    internal Matrix3x2 LocalMatrix(Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(LocalScale);
        if (Rotation != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        }

        matrix.Translation = AnchorPoint(parent) + AnchoredPosition;
        return matrix;
    }

    private Rect RectOfSize(Vector2 size) => new(-size * Pivot, size);

    private Vector2 AnchorPoint(Rect parent) => parent.At(AnchorMin + ((AnchorMax - AnchorMin) * Pivot));
}
