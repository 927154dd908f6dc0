using Quadrivon.Platform.Audio;

namespace Quadrivon.Engine.Audio;

/// <summary>Adds up the playing voices for the sound device, which reads on a thread of its own.</summary>
public sealed class AudioMixer : IAudioFeed
{
    /// <summary>Without a device no voice ever ends, so the list needs a bound.</summary>
    public const int MaxVoices = 64;

    /// <summary>The mix is untouched up to this level; above it, it bends towards 1 instead of clipping.</summary>
    private const float Knee = 0.7f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = new(MaxVoices);

    /// <summary>When all voices are taken, the oldest one that does not loop gives way.</summary>
    internal void Play(Voice voice)
    {
        lock (_gate)
        {
            if (_voices.Count == MaxVoices)
            {
                _voices.RemoveAt(Math.Max(_voices.FindIndex(static playing => !playing.Loops), 0));
            }

            _voices.Add(voice);
        }
    }

    internal void Stop(AudioChannel channel)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Channel == channel)
                {
                    voice.Stop();
                }
            }
        }
    }

    public void Read(Span<float> samples)
    {
        samples.Clear();
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(samples))
                {
                    _voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in samples)
        {
            sample = Limit(sample);
        }
    }

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
