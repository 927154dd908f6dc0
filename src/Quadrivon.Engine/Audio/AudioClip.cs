using Quadrivon.Engine.Assets;

namespace Quadrivon.Engine.Audio;

/// <summary>A stretch of mono sound, held in memory.</summary>
public sealed class AudioClip(ReadOnlyMemory<float> samples, int sampleRate) : IAsset
{
    /// <summary>From -1 to 1.</summary>
    public ReadOnlyMemory<float> Samples { get; } = samples;

    public int SampleRate { get; } = sampleRate;

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples.Length / SampleRate;
}
