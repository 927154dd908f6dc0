/*
 * Gives a failure of the advert library one shape, a numeric code with a message, which
 * EventCallback builds from native messages and hands to the start listener or to a placement's
 * listener. The constants hold the known pairs. As a record it compares by value on both parts, so
 * a reported error equals a constant just when the code and the exact text match; compare Code
 * alone where the wording may differ.
 */
namespace Quadrivon.Game.Services.AdSdk.Common;

/// <summary>A failure reported by the native advert library, and the ones it is known to report.</summary>
public sealed record AdError(int Code, string Msg)
{
    public static readonly AdError Wft = new(250, "wtf error");
    public static readonly AdError JustError = new(251, "just error");
    public static readonly AdError NetwrokError = new(260, "network error");
    public static readonly AdError Timeout = new(270, "timeout");
    public static readonly AdError PlatformInitFail = new(1000, "ad platform init fail");
    public static readonly AdError AdsdkInitFail = new(1001, "adsdk init fail");
    public static readonly AdError InvalidAd = new(1100, "try to show an invalid ad");
    public static readonly AdError AdTypeMismatch = new(1101, "ad type not match");
    public static readonly AdError WeakRefActivityNull = new(1102, "activity weak ref null");
    public static readonly AdError AdIsLoading = new(1103, "ad is loading");
    public static readonly AdError NoFill = new(1200, "no fill");
    public static readonly AdError AdNotAvailable = new(1201, "ad disabled or not available");
    public static readonly AdError AdgroupAllFail = new(1300, "adgroup adunits all fail");
    public static readonly AdError EmptyAdgoups = new(1302, "try to load empty adgroups in placementAdUnit");
    public static readonly AdError NoValidAdunit = new(1303, "no valid adUnit to show");
    public static readonly AdError EmptyAdunits = new(1304, "try to load empty adUnits in adgroup");
    public static readonly AdError AdLoadFail = new(2010, "ad load fail");
    public static readonly AdError AdShowFail = new(2110, "ad show fail");

    /// <summary>
    /// Replaces the text that a record prints by default: Timeout gives
    /// "errorCode=270:msg=timeout".
    /// </summary>
    public override string ToString() => $"errorCode={Code}:msg={Msg}";
}
