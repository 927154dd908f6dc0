/*
 * Collects the start options through chained setters, for ZorvakAd.Init to check and
 * ZorvakAdAndroid to copy to the native library. The values are read during Init, so a change made
 * afterwards has no effect on the running library. Unset switches are false and unset texts null;
 * the production id is the one value that Init insists on.
 */
using System.Text.Json.Nodes;
using Quadrivon.Game.Services.AdSdk.Common;
using Quadrivon.Game.Services.Bridging;

namespace Quadrivon.Game.Services.AdSdk;

/// <summary>What the advert service is started with.</summary>
public sealed class ZorvakAdSettings : FluentSettings<ZorvakAdSettings>
{
    /// <summary>
    /// The keys are records and compare by their text, so two keys with the same name share one
    /// entry and the JSON below cannot get a duplicate name.
    /// </summary>
    private readonly Dictionary<AdABTestKey, int> _abTestValues = [];
    private bool _isDebug;
    private bool _isTestMode;
    private bool _isShowLog;
    private IEventListener? _eventListener;
    private IInitListener? _initListener;
    private string? _productionId;
    private string? _uuid;
    private string? _campaignId;
    private string? _mediaSource;
    private DateTime _installTime;
    /// <summary>
    /// The address and the id are kept as a pair because SetAppStoreUrl sets both; passing null for
    /// one clears it.
    /// </summary>
    private (string? Url, string? Id) _appStore;

    public List<string> TestDeviceIds { get; } = [];

    public string? AppStoreUrl => _appStore.Url;

    public string? AppStoreId => _appStore.Id;

    /// <summary>
    /// Set writes the field through its out parameter and returns the settings, which is what lets
    /// the setters be chained.
    /// </summary>
    public ZorvakAdSettings SetDebug(bool isDebug) => Set(out _isDebug, isDebug);

    public ZorvakAdSettings SetTestMode(bool isTestMode) => Set(out _isTestMode, isTestMode);

    public ZorvakAdSettings SetShowLog(bool isShowLog) => Set(out _isShowLog, isShowLog);

    public ZorvakAdSettings SetEventListener(IEventListener? listener) => Set(out _eventListener, listener);

    public ZorvakAdSettings SetInitListener(IInitListener? listener) => Set(out _initListener, listener);

    /// <summary>
    /// Null and empty are accepted here, but ZorvakAd.Init throws on them.
    /// </summary>
    public ZorvakAdSettings SetProductionId(string? productionId) => Set(out _productionId, productionId);

    public ZorvakAdSettings SetUuid(string? uuid) => Set(out _uuid, uuid);

    public ZorvakAdSettings SetCampaignId(string? campaignId) => Set(out _campaignId, campaignId);

    public ZorvakAdSettings SetMediaSource(string? mediaSource) => Set(out _mediaSource, mediaSource);

    /// <param name="installTime">On the local clock.</param>
    public ZorvakAdSettings SetInstallTime(DateTime installTime) => Set(out _installTime, installTime);

    public ZorvakAdSettings SetAppStoreUrl(string? url, string? id) => Set(out _appStore, (url, id));

    public bool IsDebug() => _isDebug;

    public bool IsTestMode() => _isTestMode;

    public bool IsShowLog() => _isShowLog;

    /// <summary>The library is always free to fetch its configuration.</summary>
    public bool IsForceLocal() => false;

    public IEventListener? GetEventListener() => _eventListener;

    public IInitListener? GetInitListener() => _initListener;

    public string? GetProductionId() => _productionId;

    public string? GetUuid() => _uuid;

    public string? GetCampaignId() => _campaignId;

    public string? GetMediaSource() => _mediaSource;

    /// <summary>The attribution status reaches the library only with a later campaign request.</summary>
    public string? GetAfStatus() => null;

    /// <summary>
    /// Gives DateTime.MinValue when no install time was set, and that value is sent on like any
    /// other.
    /// </summary>
    public DateTime GetInstallTime() => _installTime;

    /// <summary>
    /// Returns the live dictionary and not a copy, and this is how values get in: add them here
    /// before Init, which is when the JSON is made.
    /// </summary>
    public Dictionary<AdABTestKey, int> GetABTestValues() => _abTestValues;

    /// <summary>
    /// An experiment "exp_a" with value 2 gives {"exp_a":2}, with the number unquoted. With no
    /// experiments the result is {}, not null.
    /// </summary>
    public string GetABTestValuesJsonString() =>
        new JsonObject(_abTestValues.Select(pair => KeyValuePair.Create<string, JsonNode?>(pair.Key.Value, pair.Value)))
            .ToJsonString();
}
