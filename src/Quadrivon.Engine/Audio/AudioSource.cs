using Quadrivon.Engine.Scene;

namespace Quadrivon.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots beside it, at one volume and pitch.</summary>
public sealed class AudioSource : Component
{
    private readonly AudioChannel _channel = new();
    private Voice? _voice;

    /// <summary>Seconds of sound that are left at normal pitch.</summary>
    private float _clipLeft;
    private float _oneShotsLeft;

    /// <summary>Takes effect at the next <see cref="Play"/>, as does <see cref="Loop"/>.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            UpdateGain();
        }
    } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            UpdateGain();
        }
    }

    /// <summary>The playing speed: 2 is an octave higher.</summary>
    public float Pitch
    {
        get => _channel.Pitch;
        set => _channel.Pitch = value;
    }

    /// <summary>Follows game time, not the device, so the game behaves the same with no sound device.</summary>
    public bool IsPlaying => _clipLeft > 0 || _oneShotsLeft > 0;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        _voice?.Stop();
        _clipLeft = 0;
        if (Clip is { } clip && IsRunning)
        {
            _clipLeft = Loop ? float.PositiveInfinity : clip.Length;
            Stage.Mixer.Play(_voice = new Voice(clip, _channel, Loop));
        }
    }

    public void PlayOneShot(AudioClip clip)
    {
        if (IsRunning)
        {
            _oneShotsLeft = Math.Max(_oneShotsLeft, clip.Length);
            Stage.Mixer.Play(new Voice(clip, _channel));
        }
    }

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        _clipLeft = _oneShotsLeft = 0;
        Stage.Mixer.Stop(_channel);
    }

    protected override void OnFrame()
    {
        var played = Stage.DeltaTime * Pitch;
        _clipLeft = Math.Max(_clipLeft - played, 0);
        _oneShotsLeft = Math.Max(_oneShotsLeft - played, 0);
    }

    protected override void OnDisable() => Stop();

    private void UpdateGain() => _channel.Gain = Mute ? 0 : Volume;
}
