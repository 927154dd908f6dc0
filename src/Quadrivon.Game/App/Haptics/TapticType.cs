namespace Quadrivon.Game.App.Haptics;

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
