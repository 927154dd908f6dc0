using Quadrivon.Platform.Audio;

namespace Quadrivon.Engine.Audio;

/// <summary>One playing of one clip.</summary>
internal sealed class Voice(AudioClip clip, AudioChannel channel, bool loop = false)
{
    /// <summary>The most that the gain moves from sample to sample: all the way in 10 ms, too slow to click.</summary>
    private const float GainStep = 100f / IAudioDevice.SampleRate;

    private volatile bool _isStopping;
    private float _gain = channel.Gain;
    private double _position;

    public AudioChannel Channel => channel;

    public bool Loops => loop;

    /// <summary>Fades the voice out within a few milliseconds. Safe to call from any thread.</summary>
    public void Stop() => _isStopping = true;

    /// <returns>False once the voice has nothing more to add.</returns>
    public bool AddTo(Span<float> mix)
    {
        var samples = clip.Samples.Span;
        var step = (double)channel.Pitch * clip.SampleRate / IAudioDevice.SampleRate;
        var isStopping = _isStopping;
        var targetGain = isStopping ? 0 : channel.Gain;
        for (var i = 0; i < mix.Length && _position < samples.Length; i++)
        {
            var index = (int)_position;
            var next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0;
            _gain += Math.Clamp(targetGain - _gain, -GainStep, GainStep);
            mix[i] += _gain * float.Lerp(samples[index], next, (float)(_position - index));
            _position = loop ? (_position + step) % samples.Length : _position + step;
        }

        return _position < samples.Length && !(isStopping && _gain == 0);
    }
}
