/*
 * Ignores each request to play and reports that haptics are not supported.
 */
namespace Quadrivon.Game.App.Haptics;

/// <summary>For platforms that cannot vibrate.</summary>
public sealed class TapticBridgeDummy : ITapticBridge
{
    public void Play(TapticType type, float duration, float strength)
    {
    }

    public bool IsSupported() => false;
}
