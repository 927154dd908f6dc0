/*
 * Pushes the lifetime-value settings into one Java class and drives the library through a second.
 * Init copies the settings over before it starts the library, and the later calls go straight to
 * the bridge class.
 */
using System.Text.Json;
using Quadrivon.Game.Services.Bridging;

namespace Quadrivon.Game.Services.LifetimeValue;

/// <summary>The calls into the native lifetime-value library.</summary>
public sealed class AndroidQxrBridge : IQxrBridge
{
    public const string BridgeClassName = "com.quillmont.plinth.qxr.QuillmontQxrBridge";
    public const string SettingsClassName = "com.quillmont.plinth.qxr.BridgeSettings";

    private readonly JavaClass _bridge = new(BridgeClassName);
    private readonly JavaClass _bridgeSettings = new(SettingsClassName);

    public void Init(QxrSettings settings)
    {
        // The settings go over first, so that they are already in place when the native init runs.
        GenerateSettings(settings);
        _bridge.Call("init");
    }

    /// <summary>
    /// The dictionary crosses as a single JSON text, so its values must be ones that the serializer
    /// can write.
    /// </summary>
    public void SetAfData(IReadOnlyDictionary<string, object?> dic) =>
        _bridge.Call("setAfData", JsonSerializer.Serialize(dic));

    public void OpenDebugView() => _bridge.Call("openDebugView");

    private void GenerateSettings(QxrSettings settings)
    {
        _bridgeSettings.Call("setProductionId", settings.GetProductionId());
        _bridgeSettings.Call("setDebug", settings.IsDebug());
        _bridgeSettings.Call("setShowLog", settings.IsShowLog());
        _bridgeSettings.Call("setInstallTime", settings.GetInstallTime());
    }
}
