using System.Numerics;
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Engine.Tweens;

/// <summary>Starts tweens on things in the scene. Each goes from the value it finds when it begins.</summary>
public static class TweenExtensions
{
    private const float FullTurn = 360;

    /// <param name="axis">When given, the other axis is left to whoever else moves it.</param>
    public static Tween TweenWorldPosition(this SceneObject node, Vector2 to, float seconds, Axis? axis = null) =>
        Pair(node, () => node.WorldPosition, value => node.WorldPosition = value, to, seconds, axis);

    /// <inheritdoc cref="TweenWorldPosition"/>
    public static Tween TweenLocalPosition(this SceneObject node, Vector2 to, float seconds, Axis? axis = null) =>
        Pair(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds, axis);

    /// <inheritdoc cref="TweenWorldPosition"/>
    public static Tween TweenAnchoredPosition(this SceneObject node, Vector2 to, float seconds, Axis? axis = null) =>
        Pair(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds, axis);

    /// <inheritdoc cref="TweenWorldPosition"/>
    public static Tween TweenScale(this SceneObject node, Vector2 to, float seconds, Axis? axis = null) =>
        Pair(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds, axis);

    public static Tween TweenScale(this SceneObject node, float to, float seconds) =>
        node.TweenScale(new Vector2(to), seconds);

    /// <summary>Moves the object by <paramref name="offset"/> in its parent's units.</summary>
    public static Tween TweenMoveBy(this SceneObject node, Vector2 offset, float seconds) =>
        Animate.From(() => node.LocalPosition, seconds, (from, share) => node.LocalPosition = from + offset * share)
            .WithTarget(node);

    /// <summary>Flies smoothly from where the object is through the given world points.</summary>
    public static Tween TweenWorldPath(this SceneObject node, Vector2[] points, float seconds) =>
        Animate.From(
                () => new CatmullRomPath([node.WorldPosition, .. points]),
                seconds,
                (path, share) => node.WorldPosition = path.At(share))
            .WithTarget(node);

    /// <param name="shortestWay">Turns at most half a circle, instead of through every degree in between.</param>
    public static Tween TweenRotation(this SceneObject node, float to, float seconds, bool shortestWay = false)
    {
        float Turn(float from) => shortestWay ? MathF.IEEERemainder(to - from, FullTurn) : to - from;

        return Animate.From(() => node.Rotation, seconds, (from, share) => node.Rotation = from + Turn(from) * share)
            .WithTarget(node);
    }

    /// <summary>Stops the tweens of the object and of its components, where they are or at their ends.</summary>
    public static void StopTweens(this SceneObject node, bool complete = false) =>
        node.Stage.Tweens.StopAll(node, complete);

    /// <summary>Stops the tweens of this component only, where they are or at their ends.</summary>
    public static void StopTweens(this Component component, bool complete = false) =>
        component.Stage.Tweens.StopAll(component, complete);

    private static Tween Pair(
        SceneObject node, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds, Axis? axis)
    {
        var writeAxis = axis switch
        {
            Axis.Horizontal => value => write(read() with { X = value.X }),
            Axis.Vertical => value => write(read() with { Y = value.Y }),
            _ => write,
        };
        return Animate.To(read, writeAxis, to, seconds).WithTarget(node);
    }
}
