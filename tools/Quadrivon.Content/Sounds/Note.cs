namespace Quadrivon.Content.Sounds;

/// <summary>One note of a recipe: a degree of the <see cref="Scale"/>, with its start and ring in seconds.</summary>
public sealed record Note(Instrument Instrument, int Degree, double Start, double Gain, double Ring);
