using System.Numerics;
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;

namespace Quadrivon.Game.Presentation.Effects;

/// <summary>
/// Keeps the words that show at one time from covering each other. Headlines stay where they are unless the obstacle
/// is in the way; of the rest, the later one takes the nearest free place above or below.
/// </summary>
public sealed class CalloutSpacer : Component
{
    /// <summary>World units; rectangles that merely touch do not overlap, whatever the rounding.</summary>
    private const float Tolerance = 0.01f;

    private readonly List<Callout> _callouts = [];
    private readonly List<Rect> _taken = [];

    /// <summary>No callout is moved out of this rectangle.</summary>
    [FromTemplate] private readonly SceneObject _room = null!;

    /// <summary>While this is shown, the callouts make room for it as for a headline.</summary>
    [FromTemplate] private readonly SceneObject? _obstacle = null;

    internal void Add(Callout callout) => _callouts.Insert(callout.IsHeadline ? 0 : _callouts.Count, callout);

    internal void Remove(Callout callout) => _callouts.Remove(callout);

    protected override void OnLateFrame()
    {
        _taken.Clear();
        Rect? obstacle = _obstacle is { ActiveInHierarchy: true } ? _obstacle.WorldBounds : null;
        if (obstacle is { } bounds)
        {
            _taken.Add(bounds);
        }

        foreach (var callout in _callouts)
        {
            var home = callout.Home;
            var place = Lifted(home, callout.Lift);

            // The game-over tip says why play has stopped: even the record banner must not hide it.
            var mustMove = !callout.IsHeadline || (obstacle is { } tip && Overlaps(place, tip));
            if (mustMove && !IsFree(place))
            {
                place = NearestFree(place);
            }

            _taken.Add(place);
            callout.SlideTo(place.Min.Y - home.Min.Y);
        }
    }

    private static Rect Lifted(Rect rect, float lift) => rect with { Min = rect.Min + new Vector2(0, lift) };

    /// <returns>The place as it is, when there is no room anywhere.</returns>
    private Rect NearestFree(Rect place)
    {
        var room = _room.WorldBounds;
        var shortest = float.PositiveInfinity;
        foreach (var other in _taken)
        {
            foreach (var lift in (ReadOnlySpan<float>)[other.Max.Y - place.Min.Y, other.Min.Y - place.Max.Y])
            {
                var candidate = Lifted(place, lift);
                var isInRoom = candidate.Min.Y >= room.Min.Y && candidate.Max.Y <= room.Max.Y;
                if (Math.Abs(lift) < Math.Abs(shortest) && isInRoom && IsFree(candidate))
                {
                    shortest = lift;
                }
            }
        }

        return float.IsFinite(shortest) ? Lifted(place, shortest) : place;
    }

    private bool IsFree(Rect place)
    {
        foreach (var other in _taken)
        {
            if (Overlaps(place, other))
            {
                return false;
            }
        }

        return true;
    }

    private static bool Overlaps(Rect place, Rect other) =>
        place.Intersect(other) is { Width: > Tolerance, Height: > Tolerance };
}
