namespace Quadrivon.Platform.Audio;

public interface IAudioFeed
{
    /// <summary>Fills <paramref name="samples"/> with the next stretch of mono sound, from -1 to 1.</summary>
    void Read(Span<float> samples);
}
