namespace Quadrivon.Content.Sounds;

/// <summary>
/// The game's one key, C major pentatonic: no two of its notes clash, so any sounds may overlap.
/// A note is a degree of the scale, counted from C0.
/// </summary>
public static class Scale
{
    private const string Letters = "CDEGA";
    private const double C0 = 16.3516;

    private static readonly int[] _semitones = [0, 2, 4, 7, 9];

    /// <exception cref="FormatException">The note is not of the scale.</exception>
    public static int Parse(string note) =>
        note is [var letter, >= '1' and <= '8' and var octave] && Letters.Contains(letter)
            ? (octave - '0') * Letters.Length + Letters.IndexOf(letter)
            : throw new FormatException($"'{note}' is not a note: write one of {Letters} and an octave, as in G4");

    /// <summary>In hertz.</summary>
    public static double Frequency(int degree) =>
        C0 * Math.Pow(2, degree / Letters.Length + _semitones[degree % Letters.Length] / 12.0);
}
