/*
 * Turns the text of a field into the typed value of its column. Parse picks the conversion by
 * ColumnKind for the XML loader, while ConfigLoader calls ToIdCount directly with a stricter
 * number style. Arrays are cut into pieces first, by bars for pairs and by commas for plain
 * values, and each piece then goes through the conversion for a single value.
 */
using System.Globalization;
using System.Numerics;
using Quadrivon.Core.Config.Schema;

namespace Quadrivon.Core.Config.Format;

/// <summary>Field values written as text. Forgiving: a number that does not parse is 0.</summary>
internal static class ConfigText
{
    /// <summary>
    /// Lets whole numbers be written as 1,200 or 3.0, giving 1200 and 3. Exponents are not allowed,
    /// so 1e3 becomes 0.
    /// </summary>
    private const NumberStyles GroupedStyle = NumberStyles.Integer | NumberStyles.AllowThousands
        | NumberStyles.AllowDecimalPoint;

    /// <summary>
    /// Empty text gives an empty array, except for DateTimeArray, which splits directly and yields
    /// one DateTime.MinValue.
    /// </summary>
    public static object? Parse(ColumnKind kind, string text) => kind switch
    {
        ColumnKind.Byte => ToNumber<byte>(text),
        ColumnKind.Bool => ToBool(text),
        ColumnKind.Short => ToNumber<short>(text),
        ColumnKind.Int => ToNumber<int>(text),
        ColumnKind.Long => ToNumber<long>(text),
        ColumnKind.Float => ToFloat(text),
        ColumnKind.Double => ToNumber<double>(text),
        ColumnKind.String => text,
        ColumnKind.DateTime => ToDateTime(text),
        ColumnKind.IdCount => ToIdCount(text, GroupedStyle),
        ColumnKind.IdFloat => ToIdFloat(text),
        ColumnKind.BoolArray => Elements(text, ToBool),
        ColumnKind.IntArray => Elements(text, piece => ToNumber<int>(piece)),
        ColumnKind.LongArray => Elements(text, piece => ToNumber<long>(piece)),
        ColumnKind.FloatArray => Elements(text, ToFloat),
        ColumnKind.DoubleArray => Elements(text, piece => ToNumber<double>(piece)),
        ColumnKind.StringArray => Elements(text, piece => piece),
        ColumnKind.DateTimeArray => Array.ConvertAll(text.Split(','), ToDateTime),
        ColumnKind.IdCountArray => Entries(text, piece => ToIdCount(piece, GroupedStyle)),
        ColumnKind.IdFloatArray => Entries(text, ToIdFloat),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>Compound values, separated by bars.</summary>
    public static T[] Entries<T>(string text, Converter<string, T> parse) => Split(text, '|', parse);

    /// <summary>
    /// Empty text is null, but one part or three give a pair of zeros. The style matters: 7;1,200
    /// has the count 1200 with GroupedStyle and 0 with NumberStyles.Integer.
    /// </summary>
    public static ConfigIdCount? ToIdCount(string text, NumberStyles style) => text.Split(';') switch
    {
        [""] => null,
        [var id, var count] => new ConfigIdCount(ToNumber<int>(id, style), ToNumber<int>(count, style)),
        _ => new ConfigIdCount(0, 0),
    };

    /// <summary>
    /// Commas separate the parameters before any number is parsed, so 5;1,2 gives id 5 with 1 and
    /// 2, not 12.
    /// </summary>
    public static ConfigIdParams? CreateIdParams(string text) => text.Split(';') is [var id, var parameters]
        ? new ConfigIdParams(ToNumber<int>(id), Array.ConvertAll(parameters.Split(','), piece => ToNumber<int>(piece)))
        : null;

    /// <summary>The value of exactly that name; otherwise the default value.</summary>
    public static T ToEnum<T>(string text)
        where T : struct, Enum => Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : default;

    /// <summary>
    /// Null unless there are exactly two parts; an unknown name keeps the id and takes the enum's
    /// default.
    /// </summary>
    public static ConfigIdEnum<T>? ToIdEnum<T>(string text)
        where T : struct, Enum =>
        text.Split(';') is [var id, var name] ? new ConfigIdEnum<T>(ToNumber<int>(id), ToEnum<T>(name)) : null;

    private static ConfigIdFloat? ToIdFloat(string text) => text.Split(';') switch
    {
        [""] => null,
        [var id, var value] => new ConfigIdFloat(ToNumber<int>(id), ToFloat(value)),
        _ => new ConfigIdFloat(0, 0),
    };

    private static T[] Elements<T>(string text, Converter<string, T> parse) => Split(text, ',', parse);

    /// <summary>
    /// Splitting empty text would return one empty piece, hence the length check. Empty pieces
    /// inside are kept: 1,,3 read as ints is 1, 0, 3.
    /// </summary>
    private static T[] Split<T>(string text, char separator, Converter<string, T> parse) =>
        text.Length == 0 ? [] : Array.ConvertAll(text.Split(separator), parse);

    private static bool ToBool(string text) => text != "0" && !text.Equals("false", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Unlike GroupedStyle, this takes exponents but no commas: 1e3 is 1000 and 1,200 is 0.
    /// </summary>
    private static float ToFloat(string text) => ToNumber<float>(text, NumberStyles.Float);

    /// <summary>
    /// TryParse also fails on overflow, so 300 read as a byte is 0.
    /// </summary>
    private static T ToNumber<T>(string text, NumberStyles style = GroupedStyle)
        where T : struct, INumber<T> =>
        T.TryParse(text, style, ConfigXmlLoader.Culture, out var value) ? value : T.Zero;

    private static DateTime ToDateTime(string text) => DateTime.TryParse(text, out var time) ? time : DateTime.MinValue;
}
