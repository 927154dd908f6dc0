namespace Quadrivon.Game.Services.Consent;

/// <summary>The geography service's reply. The member names are the keys of its JSON.</summary>
public sealed record ResponseData(HttpResult? status, InfoData? data);

/// <param name="code">0 means success.</param>
public sealed record HttpResult(int code);

public sealed record InfoData(bool needPrivacyAgreement);

/// <summary>Where the player is. The service tells nothing of it yet.</summary>
public sealed record Geography;
