/*
 * Starts the native device-id library with the application object and requests ids from it. The
 * answer comes back as a message to the scene object of LuidCallbackListener, whose name goes out
 * with each request.
 */
using Quadrivon.Game.Services.Bridging;
using Quadrivon.Platform;
using Quadrivon.Platform.Native;

namespace Quadrivon.Game.Services.DeviceId;

/// <summary>The calls into the native device-id library.</summary>
public sealed class AndroidLuid : ILuid
{
    public const string AndroidClassName = "com.quillmont.plinth.luid.LuidHelper";

    private readonly JavaClass _class = new(AndroidClassName);

    public void Init(bool isDebug, string uuid)
    {
        var application = Machine.Current.Native.Call<NativeObject>(NativeObject.CurrentActivity, "getApplication");
        _class.Call("init", application, isDebug, uuid);
    }

    public void Generate(Action<string> onGenerate)
    {
        // Set before the native call, so that an answer finds this listener in place.
        LuidCallbackListener.SetListener(onGenerate);
        _class.Call("generate", LuidCallbackListener.GetListenerObjectName());
    }
}
