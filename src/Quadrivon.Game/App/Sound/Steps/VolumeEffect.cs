namespace Quadrivon.Game.App.Sound.Steps;

/// <summary>Plays the clip at a given volume.</summary>
public class VolumeEffect(float volume = 1) : SoundEffect
{
    public override void OnStart()
    {
        Source.Volume = volume;
        PlayClip();
    }

    public override void OnEnd() => Source.Volume = 1;
}
