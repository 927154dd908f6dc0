/*
 * Turns a strength curve into pulses chosen from a fixed table. PlayCurve stores the curve and
 * resets its time; each Update then moves the time on, looks for a free channel, and sends the
 * engine the table pulse that comes nearest to the curve's strength without passing it, and that
 * fits before the next key. Initialize has to supply the engine first, as calls without one play
 * nothing.
 */
using Quadrivon.Engine;
using Quadrivon.Engine.Tweens;
using Quadrivon.Platform;

namespace Quadrivon.Game.App.Haptics;

/// <summary>Plays single haptics, and a strength curve as a series of pulses: at most one new pulse a frame.</summary>
public sealed class TapticAnimationCurveImpl : ITapticModuleInternal
{
    private const int DefaultChannels = 5;
    private const float Unset = -1;

    /// <summary>
    /// Row order counts: ApproachFromBelow reads from the top, so moving a row can change which
    /// pulses are kept and which of two equals wins.
    /// </summary>
    private static readonly TapticChain[] _tapticChains =
    [
        new(0.19f, 0.5f, TapticType.Success),
        new(0.23f, 0.4f, TapticType.Warning),
        new(0.42f, 0.6f, TapticType.Failure),
        new(0.064f, 0.1f, TapticType.Light),
        new(0.064f, 0.3f, TapticType.Medium),
        new(0.064f, 0.5f, TapticType.Heavy),
        new(0.5f, 0.9f, TapticType.Vibrate),
        new(0.048f, 0.05f, TapticType.Selection),
    ];

    /// <summary>
    /// Both lists are refilled by each search, which saves new lists every frame; their content
    /// holds only until the next one.
    /// </summary>
    private readonly List<TapticChain> _nearInStrength = [];
    private readonly List<TapticChain> _nearInDuration = [];

    /// <summary>For each channel, the curve time until which it is busy.</summary>
    private float[] _channels = new float[DefaultChannels];

    private ITapticEngineInternal? _engine;
    private Curve? _playingCurve;
    private float _playingTime;
    private bool _playingRandomize;

    public void Initialize(ITapticEngineInternal engine) => _engine = engine;

    /// <summary>
    /// Two values of -1 are not above 0, which asks the bridge for the type's own pattern.
    /// </summary>
    public void PlaySingle(TapticType type) => _engine?.Play(type, Unset, Unset);

    public void PlayCurve(Curve curve, bool randomize)
    {
        if (curve.Keys.Count > 0 && !IsPlaying())
        {
            (_playingCurve, _playingTime, _playingRandomize) = (curve, 0, randomize);
            // Channel times are measured on the curve's clock, which has just gone back to 0, so
            // those of the last curve must go.
            Array.Clear(_channels);
        }
    }

    public void SetMaxChannels(int count)
    {
        if (count != _channels.Length)
        {
            // The new array starts at zero, so a change during a curve forgets which channels were
            // busy. A count of 0 leaves no channel, and curves then run silently.
            _channels = new float[count];
        }
    }

    public bool IsPlaying() => _playingCurve is not null;

    public void Update()
    {
        if (_playingCurve is not { } curve)
        {
            return;
        }

        _playingTime += Stage.Current.DeltaTime;
        // At the last key the curve ends without a pulse. This check also ensures that
        // TimeToNextKey finds a later key.
        if (_playingTime >= curve.Keys[^1].Time)
        {
            _playingCurve = null;
        }
        else if (FindFreeChannel() is { } channel && FindItemNearestToDurationAndStrength(
            TimeToNextKey(curve), Math.Clamp(curve.Evaluate(_playingTime), 0, 1), _playingRandomize) is { } pulse)
        {
            _engine?.Play(pulse.TapticType, pulse.Duration, pulse.Strength);
            _channels[channel] += pulse.Duration;
        }
    }

    private int? FindFreeChannel()
    {
        for (var channel = 0; channel < _channels.Length; channel++)
        {
            if (_channels[channel] < _playingTime)
            {
                return channel;
            }
        }

        return null;
    }

    /// <returns>Null on the last stretch, where a pulse may outlast the curve.</returns>
    private float? TimeToNextKey(Curve curve)
    {
        // With keys at 0, 0.5 and 1, a time of 0.2 gives 0.3. At 0.7 the next key is the last one,
        // so the result is null and no duration limit applies.
        var next = 0;
        while (curve.Keys[next].Time <= _playingTime)
        {
            next++;
        }

        return curve.Keys[next].Time < curve.Keys[^1].Time ? curve.Keys[next].Time - _playingTime : null;
    }

    private TapticChain? FindItemNearestToDurationAndStrength(float? durationLimit, float strength, bool randomize)
    {
        ApproachFromBelow(_tapticChains, static pulse => pulse.Strength, strength, _nearInStrength);
        // The last one kept is the nearest in strength. Only that one stays, so if it is too long
        // for the limit no pulse plays, and index 0 below is the sole candidate.
        if (!randomize && _nearInStrength.Count > 1)
        {
            _nearInStrength.RemoveRange(0, _nearInStrength.Count - 1);
        }

        var candidates = _nearInStrength;
        if (durationLimit is { } limit)
        {
            ApproachFromBelow(_nearInStrength, static pulse => pulse.Duration, limit, _nearInDuration);
            candidates = _nearInDuration;
        }

        return candidates.Count == 0 ? null : candidates[randomize ? Machine.Current.Random.Next(candidates.Count) : 0];
    }

    /// <summary>Keeps each pulse that does not pass the target and is at least as near to it as any before.</summary>
    private static void ApproachFromBelow(
        IReadOnlyList<TapticChain> pulses, Func<TapticChain, float> measure, float target, List<TapticChain> kept)
    {
        // The list to fill must not be the one being read, as it is emptied first. For a target of
        // 0.35 and values 0.5, 0.4, 0.6, 0.1, 0.3, it keeps 0.1 and then 0.3: earlier, farther
        // values stay and widen the random choice.
        kept.Clear();
        for (var i = 0; i < pulses.Count; i++)
        {
            var value = measure(pulses[i]);
            if (value <= target && (kept.Count == 0 || value >= measure(kept[^1])))
            {
                kept.Add(pulses[i]);
            }
        }
    }
}
