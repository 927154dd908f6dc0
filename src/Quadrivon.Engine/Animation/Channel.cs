using System.Numerics;
using Quadrivon.Engine.Tweens;

namespace Quadrivon.Engine.Animation;

/// <summary>The keys of one property of one node, in order of time.</summary>
/// <param name="Path">From the animator's object.</param>
/// <param name="Origin">The file and line that it was written on.</param>
internal sealed record Channel(string Path, ClipProperty Property, Keyframe[] Keys, string Origin)
{
    public float End => Keys[^1].Time;

    /// <summary>The first key holds before its time, and the last after its time.</summary>
    public KeyValue ValueAt(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
        {
            next++;
        }

        var from = Keys[Math.Max(next - 1, 0)];
        if (next == 0 || next == Keys.Length || Property.Jumps)
        {
            return from.Value;
        }

        var to = Keys[next];
        var share = to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time));
        return new KeyValue(Vector4.Lerp(from.Value.Numbers, to.Value.Numbers, share));
    }
}
