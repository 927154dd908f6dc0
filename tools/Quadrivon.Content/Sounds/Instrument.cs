namespace Quadrivon.Content.Sounds;

/// <summary>A struck or blown voice, as a few fading sine tones and a breath of noise.</summary>
/// <param name="Attack">Seconds in which a note swells to its full level.</param>
/// <param name="Ring">Seconds in which it dies away, unless the recipe says otherwise.</param>
public sealed record Instrument(double Attack, double Ring, Overtone[] Tones)
{
    public static IReadOnlyDictionary<string, Instrument> All { get; } = new Dictionary<string, Instrument>
    {
        ["Marimba"] = new(0.003, 0.55, [new(1, 1, 1), new(2, 0.06, 0.5), new(4, 0.24, 0.28), new(9.9, 0.04, 0.09)])
        {
            Noise = new(3, 0.1, 0.04),
        },

        // The second tone beats slowly against the first, which makes the glass shimmer.
        ["Glass"] = new(0.003, 1, [
            new(1, 0.75, 1), new(1.003, 0.25, 0.9), new(2, 0.2, 0.6), new(3.01, 0.08, 0.35), new(5.43, 0.035, 0.12),
        ]),
        ["Wood"] = new(0.0015, 0.1, [new(1, 1, 1), new(2.57, 0.32, 0.5), new(4.18, 0.12, 0.3)])
        {
            Noise = new(2.2, 0.45, 0.25),
        },
        ["Thud"] = new(0.003, 0.2, [new(1, 1, 1), new(2, 0.25, 0.5)]) { Bend = 0.7 },
        ["Bubble"] = new(0.005, 0.15, [new(1, 1, 1), new(2, 0.08, 0.6)]) { Bend = -0.7 },
        ["Pad"] = new(0.09, 1.4, [new(1, 0.6, 1), new(1.005, 0.4, 1), new(2, 0.3, 0.8), new(3, 0.1, 0.6)]),
        ["Air"] = new(0.13, 0.7, []) { Noise = new(1, 2.5, 1), Bend = -2.2, BendTime = 0.12 },
    };

    /// <summary>A band of noise, placed and fading like one of the tones.</summary>
    public Overtone? Noise { get; init; }

    /// <summary>Octaves above its pitch at which a note starts before it glides there.</summary>
    public double Bend { get; init; }

    /// <summary>Seconds in which about two thirds of the bend are gone.</summary>
    public double BendTime { get; init; } = 0.014;
}
