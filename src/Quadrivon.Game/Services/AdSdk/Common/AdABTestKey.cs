namespace Quadrivon.Game.Services.AdSdk.Common;

/// <summary>The name of an experiment that the advert library runs.</summary>
public sealed record AdABTestKey(string Value);
