namespace Quadrivon.Game.Services.Push;

/// <summary>What the push service is started with.</summary>
public sealed class PushSettings
{
    public bool IsDebug { get; private set; }

    /// <summary>Given the payload of a notification that the player opened.</summary>
    public Action<Dictionary<string, string>>? OnPushClick { get; init; }

    public PushSettings SetDebug(bool isDebug)
    {
        IsDebug = isDebug;
        return this;
    }
}
