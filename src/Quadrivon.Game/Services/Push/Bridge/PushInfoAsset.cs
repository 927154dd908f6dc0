namespace Quadrivon.Game.Services.Push.Bridge;

/// <summary>The native push library's account, as a build for a phone would pack it.</summary>
public abstract record PushInfoAsset(bool enable, string? productionId, string? keyId, string? secret)
{
    /// <summary>The file that the platform needs besides the account.</summary>
    protected abstract string? PlatformFile { get; }

    /// <summary>Whether every text is filled in.</summary>
    public bool CheckStatus() => !new[] { productionId, keyId, secret, PlatformFile }.Any(string.IsNullOrEmpty);

    /// <summary>Keeps the secret out of logs.</summary>
    public sealed override string ToString() => $"{GetType().Name} {productionId}";
}

public sealed record PushInfoAssetAndroid(
    bool enable, string? productionId, string? keyId, string? secret, string? icon)
    : PushInfoAsset(enable, productionId, keyId, secret)
{
    protected override string? PlatformFile => icon;
}

public sealed record PushInfoAssetIOS(
    bool enable, string? productionId, string? keyId, string? secret, string? googleServicePlistPath)
    : PushInfoAsset(enable, productionId, keyId, secret)
{
    protected override string? PlatformFile => googleServicePlistPath;
}
