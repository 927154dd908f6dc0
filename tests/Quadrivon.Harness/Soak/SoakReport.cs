namespace Quadrivon.Harness.Soak;

/// <summary>What a soak did, and what it found.</summary>
public sealed class SoakReport
{
    private const int ExamplesKept = 20;

    private readonly Dictionary<string, string> _examples = [];

    public long Frames { get; internal set; }

    public Tally Acts { get; } = new();

    /// <summary>How often each screen opened.</summary>
    public Tally Screens { get; } = new();

    /// <summary>How often each state of the game was entered.</summary>
    public Tally States { get; } = new();

    /// <summary>The damage that was done to data folders, by kind and by file.</summary>
    public Tally Damage { get; } = new();

    /// <inheritdoc cref="Damage"/>
    public Tally DamagedFiles { get; } = new();

    /// <summary>The error lines that told of that damage, by how they begin.</summary>
    public Tally DamageReports { get; } = new();

    /// <summary>How often a <see cref="PatientPlayer"/> took over and made a drop.</summary>
    public int ChecksPassed { get; internal set; }

    public Tally Errors { get; } = new();

    public Tally Stuck { get; } = new();

    public Tally FailedStarts { get; } = new();

    /// <summary>The first case of each kind of finding, with what led up to it. Empty when all is well.</summary>
    public IEnumerable<string> Examples => _examples.Values;

    internal void Add(Tally findings, string what, string circumstances)
    {
        var kind = what.Split('\n', 2)[0].TrimEnd();
        findings.Add(kind);
        if (_examples.Count < ExamplesKept)
        {
            _examples.TryAdd(kind, $"{what}\n  ({circumstances})");
        }
    }
}
