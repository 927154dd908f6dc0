namespace Quadrivon.Game.App.Device;

/// <summary>How much a device can draw; a low one gets a lower resolution.</summary>
public enum DeviceLevel
{
    None,
    Low,
    High,
}
