/*
 * Answers calls on the current activity: moveTaskToBack runs the minimise callback and reports
 * true, and the getters return objects made from just a class name. Asking for a system service
 * other than the vibrator gives null, not an exception.
 */
using Quadrivon.Game.App.Device;
using Quadrivon.Platform.Native;

namespace Quadrivon.Desktop.StandIns.Android;

/// <summary>The app's activity: its window, and the way to the system services.</summary>
internal sealed class ActivityStandIn(Action minimise) : IStandIn
{
    public string ClassName => NativeObject.CurrentActivity.ClassName;

    public object? Invoke(NativeCall call) => call.Member switch
    {
        "moveTaskToBack" => MoveTaskToBack(),
        "getApplication" => new NativeObject("android.app.Application"),
        "getContentResolver" => new NativeObject("android.content.ContentResolver"),
        "getSystemService" => call.Arguments is ["vibrator"] ? new NativeObject(AndroidClasses.Vibrator) : null,
        _ => throw call.Unknown(),
    };

    private bool MoveTaskToBack()
    {
        minimise();
        return true;
    }
}
