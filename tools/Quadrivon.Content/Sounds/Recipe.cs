namespace Quadrivon.Content.Sounds;

/// <summary>Everything that makes one sound.</summary>
/// <param name="Level">The peak of the finished sound, up to 1.</param>
/// <param name="Room">How much reverberation is mixed in, from 0 to 1.</param>
public sealed record Recipe(string Name, double Level, double Room, IReadOnlyList<Note> Notes);
