/*
 * Gives row classes one read method for each column type. Each call goes through Get, which hands
 * the loader a column made of the property's name and a kind, and takes the next field, so the
 * order of calls decides which field is read, not the name. Lists and text come back empty rather
 * than null when there is no loader. Parameter and enum columns are stored as text and parsed by
 * ConfigText.
 */
using System.Runtime.CompilerServices;
using Quadrivon.Core.Config.Schema;

namespace Quadrivon.Core.Config.Format;

/// <summary>
/// Typed reads of a row's next field, which is named after the property that asks for it.
/// Without a loader every field is blank, so rows can also be made with an object initialiser.
/// </summary>
public static class ConfigFields
{
    /// <summary>
    /// The receiver may be null, so a property initialiser can call these methods without testing
    /// for a loader.
    /// </summary>
    extension(IConfigLoader? row)
    {
        // The compiler fills in the name of the calling property, which then appears in the
        // loader's error message.
        public byte GetByte([CallerMemberName] string name = "") => row.Get<byte>(name, ColumnKind.Byte);

        public bool GetBool([CallerMemberName] string name = "") => row.Get<bool>(name, ColumnKind.Bool);

        public short GetShort([CallerMemberName] string name = "") => row.Get<short>(name, ColumnKind.Short);

        public int GetInt([CallerMemberName] string name = "") => row.Get<int>(name, ColumnKind.Int);

        public long GetLong([CallerMemberName] string name = "") => row.Get<long>(name, ColumnKind.Long);

        public float GetFloat([CallerMemberName] string name = "") => row.Get<float>(name, ColumnKind.Float);

        public double GetDouble([CallerMemberName] string name = "") => row.Get<double>(name, ColumnKind.Double);

        public string GetString([CallerMemberName] string name = "") => row.Get<string>(name, ColumnKind.String) ?? "";

        public DateTime GetDateTime([CallerMemberName] string name = "") =>
            row.Get<DateTime>(name, ColumnKind.DateTime);

        // Null either without a loader or when the file marks the pair as absent.
        public ConfigIdCount? GetIdCount([CallerMemberName] string name = "") =>
            row.Get<ConfigIdCount>(name, ColumnKind.IdCount);

        public ConfigIdFloat? GetIdFloat([CallerMemberName] string name = "") =>
            row.Get<ConfigIdFloat>(name, ColumnKind.IdFloat);

        public bool[] GetBoolArray([CallerMemberName] string name = "") =>
            row.Get<bool[]>(name, ColumnKind.BoolArray) ?? [];

        public int[] GetIntArray([CallerMemberName] string name = "") =>
            row.Get<int[]>(name, ColumnKind.IntArray) ?? [];

        public long[] GetLongArray([CallerMemberName] string name = "") =>
            row.Get<long[]>(name, ColumnKind.LongArray) ?? [];

        public float[] GetFloatArray([CallerMemberName] string name = "") =>
            row.Get<float[]>(name, ColumnKind.FloatArray) ?? [];

        public double[] GetDoubleArray([CallerMemberName] string name = "") =>
            row.Get<double[]>(name, ColumnKind.DoubleArray) ?? [];

        public string[] GetStringArray([CallerMemberName] string name = "") =>
            row.Get<string[]>(name, ColumnKind.StringArray) ?? [];

        public DateTime[] GetDateTimeArray([CallerMemberName] string name = "") =>
            row.Get<DateTime[]>(name, ColumnKind.DateTimeArray) ?? [];

        // The array itself is not null, but its entries can be; positions are kept, unlike in
        // GetIdCounts.
        public ConfigIdCount?[] GetIdCountArray([CallerMemberName] string name = "") =>
            row.Get<ConfigIdCount?[]>(name, ColumnKind.IdCountArray) ?? [];

        /// <summary>An id-count array without its absent entries.</summary>
        public ConfigIdCount[] GetIdCounts([CallerMemberName] string name = "") =>
            [.. row.GetIdCountArray(name).OfType<ConfigIdCount>()];

        public ConfigIdFloat?[] GetIdFloatArray([CallerMemberName] string name = "") =>
            row.Get<ConfigIdFloat?[]>(name, ColumnKind.IdFloatArray) ?? [];

        // The name is passed on by hand; left out, the column would be called "GetIdParams" after
        // this method.
        public ConfigIdParams? GetIdParams([CallerMemberName] string name = "") =>
            ConfigText.CreateIdParams(row.GetString(name));

        public ConfigIdParams?[] GetIdParamsArray([CallerMemberName] string name = "") =>
            ConfigText.Entries(row.GetString(name), ConfigText.CreateIdParams);

        // The file holds the text of the value, not its number, so this reads a String column.
        public T GetEnum<T>([CallerMemberName] string name = "")
            where T : struct, Enum => ConfigText.ToEnum<T>(row.GetString(name));

        public ConfigIdEnum<T>? GetIdEnum<T>([CallerMemberName] string name = "")
            where T : struct, Enum => ConfigText.ToIdEnum<T>(row.GetString(name));

        public ConfigIdEnum<T>?[] GetIdEnumArray<T>([CallerMemberName] string name = "")
            where T : struct, Enum => ConfigText.Entries(row.GetString(name), ConfigText.ToIdEnum<T>);

        // A missing loader and an absent value both end in the default: 0, false or null. The cast
        // unboxes and so needs the exact type: a kind that yields an int cannot be read as a long
        // and would throw InvalidCastException. A new method must therefore pair its type with the
        // kind that ConfigBinLoader reads as that type.
        private T? Get<T>(string name, ColumnKind kind) =>
            row?.Read(new Column(name, kind)) is { } value ? (T)value : default;
    }
}
