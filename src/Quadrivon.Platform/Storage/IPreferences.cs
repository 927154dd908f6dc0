namespace Quadrivon.Platform.Storage;

/// <summary>Small values kept between runs. A value of the other kind counts as absent.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    int GetInt(string key, int fallback = 0);

    string GetString(string key, string fallback = "");

    /// <summary>Sets the value and stores it at once.</summary>
    /// <returns>False when it could not be stored; the failure is logged and the value holds for this run.</returns>
    bool SetInt(string key, int value);

    /// <inheritdoc cref="SetInt"/>
    bool SetString(string key, string value);

    /// <inheritdoc cref="SetInt"/>
    bool DeleteKey(string key);
}
