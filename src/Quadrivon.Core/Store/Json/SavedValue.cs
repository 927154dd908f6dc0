using System.Text.Json;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Core.Store.Json;

/// <summary>Checks that a record makes as it is loaded. One that fails sends it back to its defaults.</summary>
internal static class SavedValue
{
    // Early enough that no time zone takes it past the end of the calendar.
    private static readonly TimeSpan _latest = new DateTime(9999, 1, 1) - DateTime.UnixEpoch;

    public static void Require(bool isSound, string name)
    {
        if (!isSound)
        {
            throw new JsonException($"{name} holds a value that cannot be used.");
        }
    }

    public static void RequireEntries<T>(List<T> list, string name)
        where T : class => Require(list.TrueForAll(entry => entry is not null), name);

    public static void RequireStamp(long milliseconds, string name) => Require(IsStamp(milliseconds), name);

    public static bool IsStamp(long milliseconds) => milliseconds >= 0 && milliseconds <= _latest.TotalMilliseconds;

    public static bool IsDayNumber(int day) => day >= 0 && day <= _latest.Days;

    /// <summary>
    /// The saved value when it is sound; otherwise the value of a fresh record, a warning, and the member's name
    /// added to <paramref name="unusable"/>.
    /// </summary>
    public static T OrFresh<T>(T saved, bool isSound, T fresh, string name, List<string> unusable)
    {
        if (isSound)
        {
            return saved;
        }

        Log.Warning($"[SavedValue] {name} holds a value that cannot be used.");
        unusable.Add(name);
        return fresh;
    }
}
