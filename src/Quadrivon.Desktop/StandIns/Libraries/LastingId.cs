using Quadrivon.Platform;

namespace Quadrivon.Desktop.StandIns.Libraries;

/// <summary>An id that is made at random when first asked for, and then kept in the preferences.</summary>
internal static class LastingId
{
    public static string Get(string key) => Get(key, static () => Guid.NewGuid().ToString());

    public static string Get(string key, Func<string> make)
    {
        var preferences = Machine.Current.Preferences;
        var id = preferences.GetString(key);
        if (id.Length == 0)
        {
            id = make();
            preferences.SetString(key, id);
        }

        return id;
    }
}
