namespace Quadrivon.Game.App.Device;

public enum DeviceLevel
{
    None,
    Low,
    High,
}
