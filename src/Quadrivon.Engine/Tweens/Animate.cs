using System.Numerics;
using Quadrivon.Engine.Drawing;

namespace Quadrivon.Engine.Tweens;

/// <summary>Starts tweens of plain values. <see cref="TweenExtensions"/> has those of scene objects.</summary>
public static class Animate
{
    public static TweenSequence Sequence() => Stage.Current.Tweens.Start(new TweenSequence());

    public static Tween Value(float from, float to, float seconds, Action<float> write) =>
        To(() => from, write, to, seconds);

    /// <summary>Goes from whatever <paramref name="read"/> gives when the tween begins.</summary>
    public static Tween To(Func<float> read, Action<float> write, float to, float seconds) =>
        From(read, seconds, (from, share) => write(float.Lerp(from, to, share)));

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        From(read, seconds, (from, share) => write(Vector2.Lerp(from, to, share)));

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Color> read, Action<Color> write, Color to, float seconds) =>
        From(read, seconds, (from, share) => write(Color.Lerp(from, to, share)));

    /// <summary>Any change: <paramref name="show"/> gets the starting value and the eased share of the way.</summary>
    public static Tween From<T>(Func<T> readStart, float seconds, Action<T, float> show) =>
        Stage.Current.Tweens.Start(new ValueTween<T>(seconds, readStart, show));

    public static Tween After(float seconds, Action callback) =>
        Value(0, 1, seconds, static _ => { }).OnComplete(callback);
}
