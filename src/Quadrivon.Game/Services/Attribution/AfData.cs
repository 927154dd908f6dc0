using System.Diagnostics.CodeAnalysis;

namespace Quadrivon.Game.Services.Attribution;

/// <summary>Where an install came from. A value that is missing, or is not a text, reads as empty.</summary>
public sealed record AfData(
    string AfStatus, string MediaSource, string CampaignId, IReadOnlyDictionary<string, object?> DataDic)
{
    [return: NotNullIfNotNull(nameof(data))]
    public static AfData? Create(IReadOnlyDictionary<string, object?>? data)
    {
        if (data is null)
        {
            return null;
        }

        string Text(string key) => data.GetValueOrDefault(key) as string ?? "";
        var campaignKey = data.ContainsKey("campaign_id") ? "campaign_id" : "af_c_id";
        return new AfData(Text("af_status"), Text("media_source"), Text(campaignKey), data);
    }
}
