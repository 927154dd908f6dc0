using System.Numerics;
using Quadrivon.Engine.Drawing;

namespace Quadrivon.Engine.Animation;

/// <summary>The value of any property that a clip can animate: up to four numbers, or a sprite.</summary>
internal readonly record struct KeyValue(Vector4 Numbers, Sprite? Sprite = null)
{
    public float Number => Numbers.X;

    public Vector2 Pair => Numbers.AsVector2();

    public static implicit operator KeyValue(float number) => new(new Vector4(number));

    public static implicit operator KeyValue(Vector2 pair) => new(pair.AsVector4());
}
