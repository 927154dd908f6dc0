namespace Quadrivon.Game.App.Device;

/// <summary>What one kind of device answers to <see cref="DeviceDefine"/>.</summary>
public interface IDeviceImpl
{
    DeviceLevel GetDeviceLevelImpl();

    int GetSDKVersionImpl();

    bool IsLowAspectRatioImpl();

    bool IsNotchScreenImpl();

    int GetNotchHeightImpl();

    bool IsAutoRotationImpl();

    bool IsTabletImpl();

    void QuitAppImpl();

    bool IsHarmony();

    int GetSafeArea(int direction);
}
