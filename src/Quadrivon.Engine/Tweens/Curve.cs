using Quadrivon.Engine.Geometry;

namespace Quadrivon.Engine.Tweens;

/// <summary>A smooth line through keys. Before the first key and after the last it keeps their values.</summary>
public sealed class Curve
{
    private readonly CurveKey[] _keys;

    public Curve(params IEnumerable<CurveKey> keys) => _keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>From (0, 0) to (1, 1), level at both ends.</summary>
    public static Curve EaseInOut { get; } = new(new CurveKey(0, 0), new CurveKey(1, 1));

    /// <summary>In order of time.</summary>
    public IReadOnlyList<CurveKey> Keys => _keys;

    /// <summary>
    /// Reads keys such as <c>0: 0, 0.2: 1, 1: 0</c>. The curve is level at a key unless the value is followed by a
    /// slope, or by two (arriving, leaving).
    /// </summary>
    /// <exception cref="FormatException">A key is malformed.</exception>
    public static Curve Parse(string text) =>
        new(text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(ParseKey));

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
        {
            return 0;
        }

        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
        {
            next++;
        }

        return next == 0 ? _keys[0].Value
            : next == _keys.Length ? _keys[^1].Value
            : Between(_keys[next - 1], _keys[next], time);
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bulge = t * (1 - t) * ((1 - t) * from.OutSlope - t * to.InSlope) * span;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bulge;
    }

    private static CurveKey ParseKey(string key) =>
        (key.Split(':') is [var time, var rest] ? (Numbers.ParseOne(time), Numbers.Parse(rest)) : default) switch
        {
            (var at, [var value]) => new CurveKey(at, value),
            (var at, [var value, var slope]) => new CurveKey(at, value, slope, slope),
            (var at, [var value, var arriving, var leaving]) => new CurveKey(at, value, arriving, leaving),
            _ => throw new FormatException($"'{key}' is not a curve key such as '0.5: 1'"),
        };
}
