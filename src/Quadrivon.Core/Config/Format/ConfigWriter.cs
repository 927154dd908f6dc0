/*
 * Builds the file in memory as one record after another. Add and AddRows turn row objects into
 * values by reflection and hand them to AddValues, which encodes the rows and appends the record.
 * Write chooses the encoding by a value's runtime type, going back through WriteAll for pairs and
 * arrays. The bytes carry no type marks, so values must come in the order and types that the
 * reader expects.
 */
using System.Collections;
using Quadrivon.Core.Config.Schema;

namespace Quadrivon.Core.Config.Format;

/// <summary>Writes the configuration file that <see cref="ConfigLoader.LoadConfig"/> reads.</summary>
public sealed class ConfigWriter
{
    private readonly ByteArray _file = new();

    /// <summary>Adds a table of row objects.</summary>
    public ConfigWriter Add<TRow>(params IEnumerable<TRow> rows)
        where TRow : ConfigRow<TRow> => AddRows(Configs.TableOf<TRow>(), rows);

    /// <summary>Adds a table of row objects, each a <see cref="TableSchema.RowType"/>.</summary>
    public ConfigWriter AddRows(TableSchema table, IEnumerable<object> rows)
    {
        // Looked up once per table, in column order. A column without a matching property is
        // written as null.
        var properties = table.Columns.Select(column => table.RowType.GetProperty(column.Name)).ToArray();
        // Lazy: the getters run only while AddValues enumerates the rows.
        var values = rows.Select(row => Array.ConvertAll(properties, property => property?.GetValue(row)));
        return AddValues(table.Name, values);
    }

    /// <summary>Adds a table of values in column order, each of the type of its <see cref="ColumnKind"/>.</summary>
    public ConfigWriter AddValues(string tableName, IEnumerable<IEnumerable<object?>> rows)
    {
        // The count and length precede the rows but are known only after them, so the rows go to a
        // separate block. If a value throws, _file is still unchanged.
        using var block = new ByteArray();
        var count = 0;
        foreach (var row in rows)
        {
            WriteAll(block, row);
            count++;
        }

        _file.WriteUTF(tableName);
        _file.WriteInt(count);
        _file.WriteInt(block.Length);
        _file.WriteBytes(block.Bytes);
        return this;
    }

    public byte[] ToArray() => _file.Bytes;

    /// <summary>
    /// Takes the untyped IEnumerable because an int[] is not an IEnumerable of objects.
    /// </summary>
    private static void WriteAll(ByteArray block, IEnumerable values)
    {
        foreach (var value in values)
        {
            Write(block, value);
        }
    }

    private static void Write(ByteArray block, object? value)
    {
        switch (value)
        {
            // A single false, the counterpart of the true that starts a pair.
            case null:
                block.WriteBool(false);
                break;
            case byte number:
                block.WriteByte(number);
                break;
            case bool flag:
                block.WriteBool(flag);
                break;
            case short number:
                block.WriteShort(number);
                break;
            case int number:
                block.WriteInt(number);
                break;
            case long number:
                block.WriteLong(number);
                break;
            case float number:
                block.WriteFloat(number);
                break;
            case double number:
                block.WriteDouble(number);
                break;
            case string text:
                block.WriteUTF(text);
                break;
            // Parts of a millisecond are dropped, and times before the epoch come out negative.
            case DateTime time:
                // Taken as universal time, so that the file does not depend on where it was built.
                block.WriteLong((time - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond);
                break;
            case ConfigIdCount pair:
                WriteAll(block, new object[] { true, pair.Id, pair.Count });
                break;
            case ConfigIdFloat pair:
                WriteAll(block, new object[] { true, pair.Id, pair.Value });
                break;
            case Array elements:
                // Elements have no end mark, so the length goes first; an empty array is just a 0.
                block.WriteInt(elements.Length);
                WriteAll(block, elements);
                break;
            // Boxed values match by exact type, so an enum ends here and is not written as an int.
            default:
                throw new ArgumentException($"No column holds a {value.GetType().Name}.", nameof(value));
        }
    }
}
