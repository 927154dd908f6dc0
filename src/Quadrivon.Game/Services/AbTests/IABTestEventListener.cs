namespace Quadrivon.Game.Services.AbTests;

/// <summary>Hears the analytics that the A/B library wants sent.</summary>
public interface IABTestEventListener
{
    void SendEvent(string name, IReadOnlyDictionary<string, object?> bundle);

    void SetUserProperty(string key, string value);

    void SetEventProperty(string key, string value);
}
