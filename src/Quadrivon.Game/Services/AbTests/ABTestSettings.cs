/*
 * Collects the start options through chained setters and turns them into the JSON that the native
 * library is started with. The constructor parameters are themselves the storage: each setter
 * writes to one through Set, and the matching property reads it back. SerializeToJSON takes a
 * snapshot, so a setter called after Init does not reach the library until the next Init. The two
 * listeners stay out of the JSON, because ABTestManager.Init hands them to the components that
 * receive messages.
 */
using System.Text.Json.Nodes;
using Quadrivon.Game.Services.Bridging;

namespace Quadrivon.Game.Services.AbTests;

/// <summary>What the A/B-test service is started with.</summary>
public sealed class ABTestSettings(
    string? productId = null,
    IABTestEventListener? eventListener = null,
    bool isDebug = false,
    bool isShowLog = false,
    bool stainingEnabled = false,
    ABTestResultMode? resultMode = null,
    IABTestInitListener? initListener = null) : FluentSettings<ABTestSettings>
{
    public string? ProductId => productId;

    public IABTestEventListener? EventListener => eventListener;

    public bool IsDebug => isDebug;

    public bool IsShowLog => isShowLog;

    /// <summary>Whether an experiment can be marked ("stained") as one that the player has really met.</summary>
    public bool StainingEnabled => stainingEnabled;

    public ABTestResultMode? ResultMode => resultMode;

    public IABTestInitListener? InitListener => initListener;

    /// <summary>
    /// The out argument is the captured parameter itself, so ProductId shows the new value at once.
    /// </summary>
    public ABTestSettings SetProductId(string? value) => Set(out productId, value);

    public ABTestSettings SetEventListener(IABTestEventListener? value) => Set(out eventListener, value);

    public ABTestSettings SetDebug(bool value) => Set(out isDebug, value);

    public ABTestSettings SetShowLog(bool value) => Set(out isShowLog, value);

    public ABTestSettings SetStainingEnabled(bool value) => Set(out stainingEnabled, value);

    public ABTestSettings SetResultMode(ABTestResultMode? value) => Set(out resultMode, value);

    public ABTestSettings SetInitListner(IABTestInitListener? value) => Set(out initListener, value);

    public string GetFixedDefaultConfigPath() => ABTestDefine.ABTestConfigPathRelativeToAssets;

    /// <summary>
    /// The keys are the library's and differ from the property names in places, as isDyeing does
    /// for StainingEnabled. Without a result mode, abResultMode is written as null; a remote mode
    /// with a wait of 3000 gives mode 2 and waitTime 3000.
    /// </summary>
    public JsonObject SerializeToJSON() => new()
    {
        ["productionId"] = ProductId,
        ["defaultConfigFileName"] = GetFixedDefaultConfigPath(),
        ["isDebug"] = IsDebug,
        ["isShowLog"] = IsShowLog,
        ["isDyeing"] = StainingEnabled,
        ["abResultMode"] = ResultMode?.SerializeToJSON(),
    };
}
