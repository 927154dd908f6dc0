using Quadrivon.Engine.Geometry;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Game.Services.Tracking;

/// <summary>The iOS tracking prompt as it is off iOS: never shown, with tracking always authorised.</summary>
public static class iOSAdTracking
{
    public static void Init(
        Action<Rect> onRectInited,
        Action<string, IReadOnlyDictionary<string, object?>> eventListener,
        Action<string, string> userPropertiesListener) => Log.Info("iOSAdTracking.SetEventListener");

    public static void ShowAttDialog(string source, Action<EATTStatus>? onInited) =>
        Log.Info("iOSAdTracking.ShowAttDialog");

    public static EATTStatus GetStatus() => EATTStatus.Authorized;

    public static Rect GetRect() => default;
}
