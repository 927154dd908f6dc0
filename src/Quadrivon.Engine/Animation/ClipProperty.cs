/*
 * Maps the names used in clip files to code that reads a key's text and code that ties the
 * property to a node. Parse turns text into a KeyValue; Bind looks for the needed component and
 * pairs a getter with a setter, both speaking KeyValue. Plain numbers and pairs become KeyValue
 * through its implicit conversions, which is why many getters simply return a float or a Vector2.
 * The setters write straight to the node or its component, so several bindings may touch the same
 * underlying value.
 */
using System.Numerics;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Particles;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Text;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Engine.Animation;

/// <summary>Something about a node that clips can animate, under the name that clip files give it.</summary>
/// <param name="Parse">Null for a sprite, which is loaded by its address.</param>
/// <param name="Bind">Gives null for a node that lacks the component that has the property.</param>
internal sealed record ClipProperty(string Name, Func<string, KeyValue>? Parse, Func<SceneObject, Binding?> Bind)
{
    /// <summary>
    /// Must stay above All: static initializers run in textual order, and All would otherwise take
    /// in a null.
    /// </summary>
    public static ClipProperty Active { get; } = new("active", ParseSwitch, node =>
        new(() => node.ActiveSelf ? 1 : 0, value => node.SetActive(value.Number != 0)))
    {
        // The setter treats any number but 0 as on, so a blend from 1 to 0 would keep the node
        // active until its very end.
        Jumps = true,
    };

    /// <summary>
    /// Entries may share a binding and differ only in their flags: "pos" and "offset" both write
    /// the anchored position, but only "offset" is relative.
    /// </summary>
    public static IReadOnlyList<ClipProperty> All { get; } =
    [
        new("pos", ParsePair, BindPosition),
        new("offset", ParsePair, BindPosition) { IsRelative = true },
        new("offsetX", ParseNumber, node => BindAxis(node, Axis.Horizontal)) { IsRelative = true },
        new("offsetY", ParseNumber, node => BindAxis(node, Axis.Vertical)) { IsRelative = true },
        new("scale", ParsePair, node => new(() => node.LocalScale, value => node.LocalScale = value.Pair)),
        new("rotation", ParseNumber, node => new(() => node.Rotation, value => node.Rotation = value.Number)),
        new("size", ParsePair, node => new(() => node.SizeDelta, value => node.SizeDelta = value.Pair)),
        new("alpha", ParseNumber, BindAlpha),
        new("color", ParseColor, BindColor),
        new("bottomColor", ParseColor, BindBottomColor),
        new("fill", ParseNumber, BindFill),
        new("sprite", null, BindSprite) { Jumps = true },
        Active,
    ];

    /// <summary>It changes at its keys, with nothing in between.</summary>
    public bool Jumps { get; private init; }

    /// <summary>Its keys are added to the value that the node had at rest.</summary>
    public bool IsRelative { get; private init; }

    private static KeyValue ParseNumber(string text) => Numbers.ParseOne(text);

    private static KeyValue ParsePair(string text) => Numbers.ParsePair(text);

    /// <summary>
    /// Case does not matter to bool.TryParse, so "True" gives 1, but "1" is refused.
    /// </summary>
    private static KeyValue ParseSwitch(string text) =>
        bool.TryParse(text, out var isOn) ? isOn ? 1 : 0 : throw new FormatException($"'{text}' is not true or false");

    /// <summary>
    /// The match needs an alpha of exactly 1: "#FF0000" and "#FF0000FF" pass, "#FF000080" is
    /// refused. BindColor drops the alpha of what it is given, so an opacity accepted here would
    /// have no effect there.
    /// </summary>
    private static KeyValue ParseColor(string text) => Color.Parse(text) is { A: 1 } color
        ? new KeyValue(color.ToVector())
        : throw new FormatException($"'{text}' is not opaque: a clip gives opacity as alpha");

    private static Binding BindPosition(SceneObject node) =>
        new(() => node.AnchoredPosition, value => node.AnchoredPosition = value.Pair);

    /// <summary>
    /// The setter reads the position afresh and replaces one element, so offsetX and offsetY can
    /// run on the same node without undoing each other. The axis serves as a vector index, so its
    /// values must be 0 and 1.
    /// </summary>
    private static Binding BindAxis(SceneObject node, Axis axis) => new(
        () => node.AnchoredPosition[(int)axis],
        value => node.AnchoredPosition = node.AnchoredPosition.WithElement((int)axis, value.Number));

    /// <summary>
    /// A CanvasGroup takes precedence over a Graphic on the same node. Values are clamped on
    /// writing, so 1.2 is stored as 1.
    /// </summary>
    private static Binding? BindAlpha(SceneObject node) =>
        node.GetComponent<CanvasGroup>() is { } group
            ? new(() => group.Alpha, value => group.Alpha = Math.Clamp(value.Number, 0, 1))
        : node.GetComponent<Graphic>() is { } graphic
            ? new(() => graphic.Alpha, value => graphic.Alpha = Math.Clamp(value.Number, 0, 1))
        : null;

    /// <summary>
    /// Each write keeps the graphic's current alpha, which lets "color" and "alpha" be animated
    /// side by side.
    /// </summary>
    private static Binding? BindColor(SceneObject node) => node.GetComponent<Graphic>() is { } graphic
        ? new(
            () => new KeyValue(graphic.Color.ToVector()),
            value => graphic.Color = Color.FromVector(value.Numbers).WithAlpha(graphic.Alpha))
        : null;

    /// <summary>
    /// Binds only if the label has a bottom colour at that moment; that colour is kept to answer
    /// the getter should the label's own become null later.
    /// </summary>
    private static Binding? BindBottomColor(SceneObject node) =>
        node.GetComponent<Label>() is { BottomColor: { } atRest } label
            ? new(
                () => new KeyValue((label.BottomColor ?? atRest).ToVector()),
                value => label.BottomColor = Color.FromVector(value.Numbers))
            : null;

    private static Binding? BindFill(SceneObject node) => node.GetComponent<Image>() is { } image
        ? new(() => image.FillAmount, value => image.FillAmount = value.Number)
        : null;

    /// <summary>
    /// The sprite travels in KeyValue.Sprite and the numbers stay zero. An Image is preferred to a
    /// ParticleEmitter.
    /// </summary>
    private static Binding? BindSprite(SceneObject node) =>
        node.GetComponent<Image>() is { } image
            ? new(() => new KeyValue(Vector4.Zero, image.Sprite), value => image.Sprite = value.Sprite)
        : node.GetComponent<ParticleEmitter>() is { } emitter
            ? new(() => new KeyValue(Vector4.Zero, emitter.Sprite), value => emitter.Sprite = value.Sprite)
        : null;
}
