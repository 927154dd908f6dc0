using System.Globalization;
using Quadrivon.Game.Services.Bridging;

namespace Quadrivon.Game.Services.AdSdk.Common;

/// <summary>The revenue record of one advert that was shown.</summary>
public sealed record AdImpressionData(
    string? PlacementId,
    string? Position,
    AdPlatform Platform,
    string? AdUnitId,
    string? AdType,
    double Ecpm,
    string? SecondaryNetwork,
    string? SecondaryAdUnitId)
{
    public const string Defaultstring = "";

    /// <summary>Throws unless the text is a JSON object with the platform and the price.</summary>
    public static AdImpressionData FromJson(string text)
    {
        var json = JsonExtension.ParseObject(text);
        string? Text(string key) => json[key]?.ToString();
        return new AdImpressionData(
            Text("PlacementId"),
            Text("Position"),
            AdPlatform.FromName(json.GetRequiredString("Platform")),
            Text("AdUnitId"),
            Text("AdType"),
            double.Parse(json.GetRequiredString("Ecpm"), CultureInfo.InvariantCulture),
            Text("SecondaryNetwork"),
            Text("SecondaryAdUnitId"));
    }
}
