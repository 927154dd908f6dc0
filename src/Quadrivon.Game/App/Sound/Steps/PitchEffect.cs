namespace Quadrivon.Game.App.Sound.Steps;

/// <summary>Plays the clip at a given pitch.</summary>
public sealed class PitchEffect(float pitchValue) : SoundEffect
{
    private static readonly float[] _pitchValues = [0.95f, 0.975f, 1, 1.025f, 1.05f, 1.075f, 1.1f, 1.125f, 1.15f];

    /// <param name="pitchLevel">From 0 to 8; a level beyond either end counts as that end.</param>
    public PitchEffect(int pitchLevel)
        : this(_pitchValues[Math.Clamp(pitchLevel, 0, _pitchValues.Length - 1)])
    {
    }

    public override void OnStart()
    {
        Source.Pitch = pitchValue;
        PlayClip();
    }

    public override void OnEnd() => Source.Pitch = 1;
}
