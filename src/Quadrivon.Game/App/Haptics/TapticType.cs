namespace Quadrivon.Game.App.Haptics;

/// <summary>The kinds of haptic, each with a fixed pattern except <see cref="Curve"/>.</summary>
public enum TapticType : byte
{
    None,
    Success,
    Warning,
    Failure,
    Light,
    Medium,
    Heavy,
    Vibrate,
    Selection,
    Curve,
}
