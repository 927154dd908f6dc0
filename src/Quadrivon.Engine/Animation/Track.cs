namespace Quadrivon.Engine.Animation;

/// <summary>Plays one clip at a time, and then those queued behind it. The last one's end pose stays.</summary>
internal sealed class Track
{
    /// <summary>Seconds; keeps rounding in the summed frame times from costing a clip an extra frame.</summary>
    private const float Tolerance = 2e-5f;

    private readonly Queue<Entry> _queue = new();
    private Entry? _current;
    private double _time;

    public string? ClipName => _current?.Clip.Clip.Name;

    public bool IsPlaying { get; private set; }

    public void Play(Entry entry)
    {
        _queue.Clear();
        Begin(entry);
    }

    public void Queue(Entry entry)
    {
        if (IsPlaying)
        {
            _queue.Enqueue(entry);
        }
        else
        {
            Begin(entry);
        }
    }

    public void Freeze(BoundClip clip, float time)
    {
        Play(new Entry(clip, Loops: false, Speed: 0, OnComplete: null));
        (_time, IsPlaying) = (time, false);
    }

    public void Clear()
    {
        _queue.Clear();
        _current?.Clip.Release();
        (_current, IsPlaying) = (null, false);
    }

    public void Show() => _current?.Clip.Show((float)_time);

    /// <returns>The entry that ended in this step, if one did. A loop ends only to make way for another.</returns>
    public Entry? Advance(float seconds)
    {
        if (!IsPlaying || _current is not { } entry)
        {
            return null;
        }

        var length = entry.Clip.Clip.Length;
        _time += seconds * entry.Speed;
        if (_time < length - Tolerance)
        {
            return null;
        }

        var beyond = Math.Max(_time - length, 0);
        if (_queue.TryDequeue(out var next))
        {
            Begin(next);
            _time = beyond;
            return entry;
        }

        if (entry.Loops)
        {
            _time = length > 0 ? beyond % length : 0;
            return null;
        }

        (_time, IsPlaying) = (length, false);
        return entry;
    }

    private void Begin(Entry entry)
    {
        _current?.Clip.Release();
        entry.Clip.Hold();
        (_current, _time, IsPlaying) = (entry, 0, true);
    }

    public readonly record struct Entry(BoundClip Clip, bool Loops, float Speed, Action? OnComplete);
}
