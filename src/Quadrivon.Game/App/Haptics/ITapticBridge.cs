namespace Quadrivon.Game.App.Haptics;

/// <summary>One platform's vibrator.</summary>
public interface ITapticBridge
{
    /// <summary>Plays one pulse of that many seconds, or the type's pattern unless both numbers are above 0.</summary>
    void Play(TapticType type, float duration, float strength);

    bool IsSupported();
}
