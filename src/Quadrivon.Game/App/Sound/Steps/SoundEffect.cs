using Quadrivon.Engine.Audio;

namespace Quadrivon.Game.App.Sound.Steps;

/// <summary>Shapes one playing of a clip, and leaves the borrowed source as it found it.</summary>
public class SoundEffect
{
    private AudioSource? _source;

    public AudioClip? Clip { get; set; }

    /// <summary>Given by the sound manager before <see cref="OnStart"/>.</summary>
    public AudioSource Source
    {
        get => _source ?? throw new InvalidOperationException("The sound effect has not been started.");
        set => _source = value;
    }

    public virtual void OnStart()
    {
    }

    /// <summary>Called at every fixed step.</summary>
    public virtual void Tick()
    {
    }

    public virtual void OnEnd()
    {
    }

    public virtual bool IsFinished() => !Source.IsPlaying;

    protected void PlayClip()
    {
        Source.Clip = Clip;
        Source.Play();
    }
}
