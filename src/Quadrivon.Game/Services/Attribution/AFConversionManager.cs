using Quadrivon.Game.Services.AbTests;
using Quadrivon.Game.Services.AdSdk;

namespace Quadrivon.Game.Services.Attribution;

/// <summary>Holds the latest install attribution and hands it to every service that wants it.</summary>
public sealed class AFConversionManager
{
    private Action<AfData>? _actions;

    public AfData? AfData { get; private set; }

    /// <summary>Feeds a made-up paid install to the advert and A/B services.</summary>
    public static void DebugAFCallback()
    {
        var data = AfData.Create(new Dictionary<string, object?>
        {
            ["af_status"] = "Non-organic",
            ["media_source"] = "dddd",
            ["campaign_id"] = "0123456789abcdef01234567",
        });
        ZorvakAd.Get().RequestForCampaign(data.MediaSource, data.CampaignId, data.AfStatus);
        ABTestManager.Instance.SetAfParams(data.AfStatus, data.MediaSource, data.CampaignId);
    }

    public void Init()
    {
        if (AFConversionDataListener.GetData() is { Count: > 0 } stored)
        {
            UpdateData(stored);
        }

        AFConversionDataListener.SetListener(OnReceiveConversionData);
    }

    /// <summary>When the attribution is known already, the callback hears it before this returns.</summary>
    public void AddListener(Action<AfData> callback)
    {
        _actions += callback;
        if (AfData is not null)
        {
            callback(AfData);
        }
    }

    public void OnReceiveConversionData(IReadOnlyDictionary<string, object?>? data) => UpdateData(data);

    public void UpdateData(IReadOnlyDictionary<string, object?>? data)
    {
        if (AfData.Create(data) is { } attribution)
        {
            AfData = attribution;
            _actions?.Invoke(attribution);
        }
    }
}
