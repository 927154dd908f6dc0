using System.Collections;
using System.Text.Json;
using Quadrivon.Engine.Routines;
using Quadrivon.Platform;
using Quadrivon.Platform.Http;
using Quadrivon.Platform.Logging;
using Quadrivon.Platform.Storage;

namespace Quadrivon.Game.Services.Consent;

/// <summary>
/// Decides whether the player must accept the terms, and remembers the outcome. Both outcomes are final: a device that
/// has agreed, or that needed no consent on its first start, is never asked again.
/// </summary>
public static class PrivacyPolicyManager
{
    internal const string Tag = "[PrivacyPolicyManager]";

    private const string AcceptedKey = "PrivacyPolicy_CCPA_Accepted";
    private const string HasSkippedKey = "PrivacyPolicyHasSkippedKey";
    private const string UsShowKey = "UsShowPrivacyPolicy";
    private const string UnitedStates = "US";
    private const string GeographyPath = "/quenzo/v4/geography";

    private static readonly TimeSpan _geographyTimeout = TimeSpan.FromSeconds(15);
    private static readonly AppLocal<IPrivacyPolicyImpl?> _impl = new();

    public static bool IsConnect => Machine.Current.Http.IsNetworkReachable;

    /// <summary>Whether the geography service said that this player in the United States must agree.</summary>
    public static bool NeedShowByNetwork
    {
        get => Preferences.GetInt(UsShowKey) == 1;
        set => Preferences.SetInt(UsShowKey, value ? 1 : 0);
    }

    public static bool HasSkipped
    {
        get => Preferences.GetInt(HasSkippedKey) == 1;
        set => Preferences.SetInt(HasSkippedKey, value ? 1 : 0);
    }

    private static IPreferences Preferences => Machine.Current.Preferences;

    public static bool IsAgreed() => Preferences.GetInt(AcceptedKey) == 1;

    public static void Agree() => Preferences.SetInt(AcceptedKey, 1);

    /// <param name="country">An upper-case code; any other spelling counts as not listed.</param>
    public static bool IsForceShowCountry(string country) => PrivacyPolicyDefine.ForceShowCountryList.Contains(country);

    /// <summary>Whether the country needs no consent. A yes is stored, and holds from then on.</summary>
    public static bool IsSkip(string country)
    {
        if (IsForceShowCountry(country) || (country == UnitedStates && NeedShowByNetwork))
        {
            return false;
        }

        HasSkipped = true;
        return true;
    }

    /// <summary>
    /// Where consent is needed and missing, runs <paramref name="show"/> and waits until it is given.
    /// </summary>
    public static IEnumerator CheckCustomPolicy(string country, Action show)
    {
        _impl.Value ??= new PrivacyPolicyAndroidImpl();
        if (HasSkipped || IsSkip(country) || IsAgreed())
        {
            yield break;
        }

        show();
        yield return Wait.Until(IsAgreed);
    }

    /// <summary>Asks only online, in the United States and until answered; otherwise the callback never runs.</summary>
    public static void QueryGeography(string country, Action<ResponseData?> callback)
    {
        if (country == UnitedStates && !Preferences.HasKey(UsShowKey) && IsConnect)
        {
            RequestGeography(callback);
        }
    }

    /// <param name="callback">Given null after any failure, which is logged and leaves the stored answer alone.</param>
    public static void RequestGeography(Action<ResponseData?> callback)
    {
        var host = Machine.Current.Settings["GeographyHost"].TrimEnd('/');
        if (host.Length == 0)
        {
            callback(Adopt(HttpResponse.NetworkError("no host is set")));
            return;
        }

        var url = (host.Contains("://") ? host : $"https://{host}") + GeographyPath;
        Machine.Current.Http.Get(
            new HttpRequest(url) { Timeout = _geographyTimeout, MaxBodySize = HttpRequest.TextSizeLimit },
            response => callback(Adopt(response)));
    }

    private static ResponseData? Adopt(HttpResponse response)
    {
        if (response.IsError)
        {
            return Fail($"error, code: {response.Status}, error: {response.Error ?? "HTTP error"}");
        }

        try
        {
            switch (JsonSerializer.Deserialize<ResponseData>(response.Text))
            {
                case null:
                    return Fail("response is null");
                case { status.code: not 0 and var code }:
                    return Fail($"code error: {code}");
                case { status: not null, data: { } data } reply:
                    NeedShowByNetwork = data.needPrivacyAgreement;
                    return reply;
                default:
                    return Fail("parse json error: the status or the data is missing");
            }
        }
        catch (JsonException error)
        {
            return Fail($"parse json error: {error.Message}");
        }
    }

    private static ResponseData? Fail(string reason)
    {
        Log.Error($"{Tag} Request geography {reason}");
        return null;
    }
}
