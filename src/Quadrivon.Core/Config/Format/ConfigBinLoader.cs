/*
 * Decodes a table's block field by field over a ByteArray. A caller asks Next whether a row
 * follows, then calls Read once for each column in file order, as ConfigRow.Create does through
 * the table's schema. Nothing in the block marks where a row ends, so a column skipped or read
 * with the wrong kind shifts all that follows.
 */
using Quadrivon.Core.Config.Schema;

namespace Quadrivon.Core.Config.Format;

/// <summary>Reads the rows of one table's block: little-endian fields back to back, without names.</summary>
public sealed class ConfigBinLoader(string file, byte[] block) : IConfigLoader, IDisposable
{
    private readonly ByteArray _buff = new(block);

    /// <summary>
    /// Moves nothing: it is true while bytes are left, so it means "another row" only once the
    /// current row is read to its last column.
    /// </summary>
    public bool Next() => _buff.ReadAvailable;

    public object? Read(Column column)
    {
        try
        {
            return Read(column.Kind);
        }
        catch (Exception error) when (error is EndOfStreamException or ArgumentOutOfRangeException)
        {
            // Makes a short block or an unknown kind the one exception type that ConfigManager
            // reports as a damaged file.
            throw new InvalidDataException($"Table \"{file}\" cannot be read at a row's {column.Name}.", error);
        }
    }

    public void Dispose() => _buff.Dispose();

    /// <summary>
    /// Each value is boxed as its exact type, which ConfigFields relies on when it casts back.
    /// </summary>
    private object? Read(ColumnKind kind) => kind switch
    {
        ColumnKind.Byte => _buff.ReadByte(),
        ColumnKind.Bool => _buff.ReadBool(),
        ColumnKind.Short => _buff.ReadShort(),
        ColumnKind.Int => _buff.ReadInt(),
        ColumnKind.Long => _buff.ReadLong(),
        ColumnKind.Float => _buff.ReadFloat(),
        ColumnKind.Double => _buff.ReadDouble(),
        ColumnKind.String => _buff.ReadUTF(),
        ColumnKind.DateTime => ReadDateTime(),
        ColumnKind.IdCount => ReadIdCount(),
        ColumnKind.IdFloat => ReadIdFloat(),
        ColumnKind.BoolArray => ReadArray(_buff.ReadBool),
        ColumnKind.IntArray => ReadArray(_buff.ReadInt),
        ColumnKind.LongArray => ReadArray(_buff.ReadLong),
        ColumnKind.FloatArray => ReadArray(_buff.ReadFloat),
        ColumnKind.DoubleArray => ReadArray(_buff.ReadDouble),
        ColumnKind.StringArray => ReadArray(_buff.ReadUTF),
        ColumnKind.DateTimeArray => ReadArray(ReadDateTime),
        ColumnKind.IdCountArray => ReadArray(ReadIdCount),
        ColumnKind.IdFloatArray => ReadArray(ReadIdFloat),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    private DateTime ReadDateTime() => IConfigLoader.ConvertTimestampToDateTime(_buff.ReadLong());

    /// <summary>
    /// A leading flag tells whether the pair is there: absent takes 1 byte, present 9. The
    /// arguments are evaluated left to right, so the id is read before the count.
    /// </summary>
    private ConfigIdCount? ReadIdCount() => _buff.ReadBool() ? new(_buff.ReadInt(), _buff.ReadInt()) : null;

    private ConfigIdFloat? ReadIdFloat() => _buff.ReadBool() ? new(_buff.ReadInt(), _buff.ReadFloat()) : null;

    private T[] ReadArray<T>(Func<T> readElement)
    {
        // ReadLength bounds the count before the array is allocated; a count of 0 gives an empty
        // array.
        var elements = new T[_buff.ReadLength()];
        for (var i = 0; i < elements.Length; i++)
        {
            elements[i] = readElement();
        }

        return elements;
    }
}
