namespace Quadrivon.Game.Services.Consent;

/// <summary>Where consent is required.</summary>
public static class PrivacyPolicyDefine
{
    /// <summary>The countries whose players must agree to the terms before they play.</summary>
    public static IReadOnlyList<string> ForceShowCountryList { get; } =
    [
        "AT", "BE", "BG", "HR", "DK", "PT", "DE", "FI", "SE", "LV", "GR", "SK", "SI", "LT", "LU", "IE",
        "ES", "EE", "FR", "PL", "HU", "NL", "IT", "RO", "CZ", "CY", "MT", "LI", "IS", "NO", "GB", "BR",
    ];
}
