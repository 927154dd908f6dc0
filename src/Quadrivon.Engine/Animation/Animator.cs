using Quadrivon.Engine.Scene;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Engine.Animation;

/// <summary>
/// Plays named clips on its object and those below it. A clip's end pose stays until another clip takes its track,
/// and is then undone. Higher tracks override lower ones. While the object is hidden, time stands still.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<Track> _tracks = [];
    private readonly Dictionary<string, BoundClip> _bound = [];
    private readonly Dictionary<(SceneObject Node, ClipProperty Property), Binding> _bindings = [];

    /// <summary>Raised with its name when a clip comes to its end; not when it is stopped or replaced.</summary>
    public event Action<string>? Completed;

    /// <summary>Giving another set stops everything.</summary>
    public ClipSet? Clips
    {
        get;
        set
        {
            Stop();
            _bound.Clear();
            field = value;
        }
    }

    /// <summary>The clip that starts whenever the animator is enabled.</summary>
    public string? AutoPlay { get; set; }

    public bool IsPlaying => _tracks.Exists(static track => track.IsPlaying);

    /// <summary>The clip on the first track, playing or at its end.</summary>
    public string? CurrentClip => _tracks.Count > 0 ? _tracks[0].ClipName : null;

    public bool Has(string clip) => Clips?.Find(clip) is not null;

    /// <summary>In seconds; 0 for a clip that is not there.</summary>
    /// <param name="clip">Null means the first of the set.</param>
    public float LengthOf(string? clip = null) => Clips?.Find(clip)?.Length ?? 0;

    /// <summary>
    /// Starts a clip in place of whatever its track held, and shows its first pose at once. A clip that is not there
    /// is logged and completes in the next frame, so that nobody waits for it for ever.
    /// </summary>
    /// <param name="clip">Null means the first of the set.</param>
    /// <param name="loop">Null leaves it to the clip.</param>
    public void Play(string? clip = null, bool? loop = null, float speed = 1, int track = 0, Action? onComplete = null)
    {
        TrackAt(track).Play(EntryFor(clip, loop, speed, onComplete));
        Sample();
    }

    /// <summary>Like <see cref="Play"/>, once the clips before it on the track have ended.</summary>
    public void Queue(string clip, bool? loop = null, float speed = 1, int track = 0, Action? onComplete = null)
    {
        TrackAt(track).Queue(EntryFor(clip, loop, speed, onComplete));
        Sample();
    }

    /// <summary>Empties every track and puts back what the clips had changed.</summary>
    public void Stop() => _tracks.ForEach(static track => track.Clear());

    /// <summary>Stands still at one moment of a clip.</summary>
    public void Sample(string clip, float time, int track = 0)
    {
        TrackAt(track).Freeze(Bind(clip), time);
        Sample();
    }

    /// <summary>Shows the pose that the tracks have reached.</summary>
    public void Sample() => _tracks.ForEach(static track => track.Show());

    public override void Validate()
    {
        if (AutoPlay is not null && !Has(AutoPlay))
        {
            throw new FormatException($"there is no clip '{AutoPlay}' to play");
        }

        foreach (var channel in Clips?.All.SelectMany(clip => clip.Channels) ?? [])
        {
            Bind(channel);
        }
    }

    protected override void OnEnable()
    {
        if (AutoPlay is not null)
        {
            Play(AutoPlay);
        }
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < _tracks.Count; i++)
        {
            if (!_tracks[i].IsPlaying)
            {
                continue;
            }

            var ended = _tracks[i].Advance(Stage.DeltaTime);
            Sample();
            if (ended is { } entry)
            {
                entry.OnComplete?.Invoke();
                Completed?.Invoke(entry.Clip.Clip.Name);
            }
        }
    }

    private Track TrackAt(int index)
    {
        while (_tracks.Count <= index)
        {
            _tracks.Add(new Track());
        }

        return _tracks[index];
    }

    private Track.Entry EntryFor(string? name, bool? loop, float speed, Action? onComplete)
    {
        var bound = Bind(name);
        return new Track.Entry(bound, loop ?? bound.Clip.Loops, speed, onComplete);
    }

    private BoundClip Bind(string? name)
    {
        if (Clips?.Find(name) is { } clip)
        {
            return _bound.TryGetValue(clip.Name, out var bound) ? bound : _bound[clip.Name] = Bind(clip);
        }

        Log.Error($"{Node.Path} has no clip '{name}'.");
        return Bind(new Clip(name ?? "", Length: 0, Loops: false, []));
    }

    private BoundClip Bind(Clip clip) =>
        new(clip, Array.ConvertAll(clip.Channels, channel => (channel, Bind(channel))));

    private Binding Bind(Channel channel)
    {
        var (path, property, _, origin) = channel;
        var node = Node.Find(path) ?? throw new FormatException($"there is no node '{path}' for {origin} to animate");
        if (!_bindings.TryGetValue((node, property), out var binding))
        {
            _bindings[(node, property)] = binding = property.Bind(node)
                ?? throw new FormatException($"the node '{path}' has no {property.Name} for {origin} to animate");
        }

        return binding;
    }
}
