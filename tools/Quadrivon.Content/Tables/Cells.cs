/*
 * Turns the text of one table cell into the value that its column's kind calls for. Parse picks
 * the reader, and List applies the readers for single values to each element. Every number and
 * time is read with the invariant culture, so the result does not depend on the machine. Each
 * failure is a FormatException that quotes the text.
 */
using System.Globalization;
using Quadrivon.Core.Config;
using Quadrivon.Core.Config.Schema;

namespace Quadrivon.Content.Tables;

/// <summary>
/// How a table's values are written. Lists are parted by | or by commas, a pair is <c>id;value</c>, and an empty
/// cell is zero, false or nothing. Unlike the game's own readers, this one forgives no slip.
/// </summary>
internal static class Cells
{
    /// <exception cref="FormatException">The text is not a value of that kind.</exception>
    public static object? Parse(string text, ColumnKind kind) => kind switch
    {
        ColumnKind.String => text,
        ColumnKind.Bool => Flag(text),
        ColumnKind.Int => Whole(text),
        ColumnKind.Float => Fraction(text),
        ColumnKind.DateTime => Time(text),
        ColumnKind.IdCount => text.Length > 0 ? Pair(text) : null,
        ColumnKind.IntArray => List(text, Whole),
        ColumnKind.StringArray => List(text, element => element),
        ColumnKind.IdCountArray => List(text, Pair),
        _ => throw new FormatException($"a column of kind {kind} cannot be written yet"),
    };

    private static bool Flag(string text) => text.ToUpperInvariant() switch
    {
        "TRUE" or "1" => true,
        "FALSE" or "0" or "" => false,
        _ => throw Expected("true or false", text),
    };

    /// <summary>
    /// A fraction such as 1.0, or a number beyond the range of int, is refused and not rounded or
    /// clipped.
    /// </summary>
    private static int Whole(string text) =>
        text.Length == 0 ? 0
        : int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
        : throw Expected("a whole number", text);

    /// <summary>
    /// The Float style allows no thousands separators, so "1,5" is an error and does not become 15.
    /// </summary>
    private static float Fraction(string text) =>
        text.Length == 0 ? 0
        : float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number
        : throw Expected("a number", text);

    /// <summary>
    /// A time with an offset is turned into UTC: 12:00+02:00 becomes 10:00. An empty cell gives the
    /// Unix epoch, not DateTime's own default.
    /// </summary>
    private static DateTime Time(string text) =>
        text.Length == 0 ? DateTime.UnixEpoch
        : DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var time) ? time
        : throw Expected("a date and time", text);

    /// <summary>
    /// Both halves must hold text, because Whole would read an empty one as 0 and let "5;" pass as
    /// a count of zero. "1;2;3" fails too.
    /// </summary>
    private static ConfigIdCount Pair(string text) =>
        text.Split(';', StringSplitOptions.TrimEntries) is [{ Length: > 0 } id, { Length: > 0 } count]
            ? new ConfigIdCount(Whole(id), Whole(count))
            : throw Expected("a pair like 1;2", text);

    private static T[] List<T>(string text, Func<string, T> parse)
    {
        // Both separators count equally, so "1|2,3" has three elements. An empty cell is an empty
        // list, but "1||2" has a gap and is refused.
        var elements = text.Length == 0 ? [] : text.Split(['|', ','], StringSplitOptions.TrimEntries);
        return elements.Contains("") ? throw Expected("a list without gaps", text) : [.. elements.Select(parse)];
    }

    private static FormatException Expected(string what, string text) => new($"\"{text}\" is not {what}");
}
