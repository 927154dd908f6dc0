namespace Quadrivon.Game.Services.AdSdk.Common;

/// <summary>Hears the analytics that the advert library wants sent.</summary>
public interface IEventListener
{
    void SendEvent(string? eventName, IReadOnlyDictionary<string, object?>? parameters);

    void SetEventProperty(string key, string value);
}
