using Quadrivon.Engine.Tweens;

namespace Quadrivon.Game.App.Haptics;

/// <summary>Turns haptic kinds and strength curves into pulses.</summary>
public interface ITapticModule
{
    void PlaySingle(TapticType type);

    /// <summary>Starts a curve of strength, 0 to 1, over seconds. Ignored while another is playing.</summary>
    void PlayCurve(Curve curve, bool randomize);

    /// <summary>Limits how many of a curve's pulses may overlap.</summary>
    void SetMaxChannels(int count);

    bool IsPlaying();
}
