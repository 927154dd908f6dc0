using System.Numerics;

namespace Quadrivon.Engine.Tweens;

/// <summary>A smooth path through given points, measured so that it can be travelled at an even speed.</summary>
public sealed class CatmullRomPath
{
    private const int StepsPerSegment = 10;

    private readonly Vector2[] _points;

    /// <summary>The length of the path up to each step.</summary>
    private readonly float[] _lengths;

    public CatmullRomPath(params ReadOnlySpan<Vector2> points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2, nameof(points));
        _points = [.. points];
        _lengths = new float[(points.Length - 1) * StepsPerSegment + 1];
        for (var step = 1; step < _lengths.Length; step++)
        {
            _lengths[step] = _lengths[step - 1] + Vector2.Distance(AtStep(step - 1), AtStep(step));
        }
    }

    /// <summary>The point after <paramref name="share"/> (0 to 1) of the path's length.</summary>
    public Vector2 At(float share)
    {
        var length = share * _lengths[^1];
        if (share >= 1 || length <= 0)
        {
            return share >= 1 ? _points[^1] : _points[0];
        }

        var step = 1;
        while (_lengths[step] < length)
        {
            step++;
        }

        return AtStep(step - (_lengths[step] - length) / (_lengths[step] - _lengths[step - 1]));
    }

    private Vector2 AtStep(float step)
    {
        var segment = Math.Min((int)(step / StepsPerSegment), _points.Length - 2);
        var t = step / StepsPerSegment - segment;
        var (from, to) = (_points[segment], _points[segment + 1]);
        var bulge = t * (1 - t) * ((1 - t) * Tangent(segment) - t * Tangent(segment + 1));
        return Vector2.Lerp(from, to, t * t * (3 - 2 * t)) + bulge;
    }

    private Vector2 Tangent(int index)
    {
        var (before, after) = (Math.Max(index - 1, 0), Math.Min(index + 1, _points.Length - 1));
        return (_points[after] - _points[before]) / (after - before);
    }
}
