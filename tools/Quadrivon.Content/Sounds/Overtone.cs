namespace Quadrivon.Content.Sounds;

/// <summary>One strand of an instrument's sound. Pitch and ring are multiples of the note's own.</summary>
public sealed record Overtone(double Pitch, double Gain, double Ring);
