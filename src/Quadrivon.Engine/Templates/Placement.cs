/*
 * Reads the layout attributes of a node element once, when the plan is made, and applies them to
 * each object made from it. The constructor refuses unknown attributes and fills in defaults;
 * Apply then turns anchors, size and inset into the object's size delta and anchored position.
 * NodePlan.Fill asks IsUnsized later, when the sprite is known.
 */
using System.Numerics;
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Engine.Templates;

/// <summary>The attributes of a node element: where the object lies, and whether it starts active.</summary>
internal sealed class Placement
{
    private readonly Rect _anchors;
    private readonly Vector2 _pivot;
    private readonly Vector2 _position;
    /// <summary>
    /// Null when the attribute is left out, which IsUnsized must tell apart from a written size of
    /// zero.
    /// </summary>
    private readonly Vector2? _size;
    private readonly Edges _inset;
    private readonly Vector2 _scale;
    private readonly float _rotation;
    private readonly bool _isActive;

    public Placement(Element node)
    {
        node.Allow("name", "anchor", "pivot", "pos", "size", "inset", "scale", "rotation", "active");
        var centre = ParseAnchors("center");
        _anchors = node.Read("anchor", ParseAnchors, centre);
        // A pivot is a single point, so only the lower corner is kept; for a named point both
        // corners are the same.
        _pivot = node.Read("pivot", ParseAnchors, centre).Min;
        _position = node.Read("pos", Numbers.ParsePair, Vector2.Zero);
        _size = node.Read<Vector2?>("size", text => Numbers.ParsePair(text), null);
        _inset = node.Read("inset", Edges.Parse, default);
        _scale = node.Read("scale", Numbers.ParsePair, Vector2.One);
        _rotation = node.Read("rotation", Numbers.ParseOne, 0);
        _isActive = node.Read("active", bool.Parse, true);
    }

    /// <summary>Whether the node was given no size, and so takes that of its sprite.</summary>
    public bool IsUnsized => _size is null && _anchors.Size == Vector2.Zero;

    public void Apply(SceneObject node)
    {
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (_anchors.Min, _anchors.Max, _pivot);
        // The inset shrinks the box: a width of 100 with a Total.X of 20 leaves 80.
        node.SizeDelta = (_size ?? Vector2.Zero) - _inset.Total;
        // The pivot must move so that the edges land where the inset puts them. With Left 15,
        // Total.X 20 and a pivot of 0.5, it shifts by 15 - 10 = 5; with a pivot of 0 it shifts by
        // the whole 15.
        node.AnchoredPosition = _position + new Vector2(_inset.Left, _inset.Bottom) - (_inset.Total * _pivot);
        (node.LocalScale, node.Rotation) = (_scale, _rotation);
        node.SetActive(_isActive);
    }

    /// <summary>
    /// Fractions count from the bottom left, so "top-left" is (0, 1). Two numbers give a point;
    /// four give left, bottom, right and top.
    /// </summary>
    private static Rect ParseAnchors(string text) => text switch
    {
        "center" => Point(0.5f, 0.5f),
        "top" => Point(0.5f, 1),
        "bottom" => Point(0.5f, 0),
        "left" => Point(0, 0.5f),
        "right" => Point(1, 0.5f),
        "top-left" => Point(0, 1),
        "top-right" => Point(1, 1),
        "bottom-left" => Point(0, 0),
        "bottom-right" => Point(1, 0),
        "stretch" => Span(0, 0, 1, 1),
        "stretch-x" => Span(0, 0.5f, 1, 0.5f),
        "stretch-y" => Span(0.5f, 0, 0.5f, 1),
        "stretch-top" => Span(0, 1, 1, 1),
        "stretch-bottom" => Span(0, 0, 1, 0),
        "stretch-left" => Span(0, 0, 0, 1),
        "stretch-right" => Span(1, 0, 1, 1),
        _ => Numbers.Parse(text) switch
        {
            [var x, var y] => Point(x, y),
            [var left, var bottom, var right, var top] => Span(left, bottom, right, top),
            _ => throw new FormatException($"'{text}' is not a named place, two fractions or four"),
        },
    };

    /// <summary>
    /// Both corners coincide, so the anchors have no size of their own and the node can count as
    /// unsized.
    /// </summary>
    private static Rect Point(float x, float y) => Span(x, y, x, y);

    private static Rect Span(float left, float bottom, float right, float top) =>
        Rect.FromCorners(new Vector2(left, bottom), new Vector2(right, top));
}
