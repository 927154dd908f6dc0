using System.Globalization;
using System.Xml.Linq;
using Quadrivon.Core.Config.Schema;
using Quadrivon.Platform;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Core.Config.Format;

/// <summary>
/// The rows handed to one table and, in the static members, the reading of the whole file: records back to back,
/// each a table name, a row count, a block length and the block of rows.
/// </summary>
public sealed class ConfigLoader(IConfigLoader loader, int count) : IConfigLoader
{
    private static readonly AppLocal<Dictionary<string, ConfigLoaderItem>> _loadItems = new(static () => []);

    public static IReadOnlyDictionary<string, ConfigLoaderItem> LoadItems => _loadItems.Value;

    /// <summary>How many rows to make room for. It does not limit them.</summary>
    public int Count { get; } = count;

    /// <exception cref="ArgumentException">The name is already registered.</exception>
    public static void Add(string name, ConfigCreateFunc createFunc) =>
        _loadItems.Value.Add(name, new ConfigLoaderItem(name, createFunc));

    public static ConfigLoaderItem? GetLoaderItem(string name) => LoadItems.GetValueOrDefault(name);

    /// <summary>Fills every registered table that has a record in the file, and skips the other records.</summary>
    /// <returns>The names of all the records, empty ones included.</returns>
    /// <exception cref="InvalidDataException">The file is cut off or damaged.</exception>
    public static IReadOnlySet<string> LoadConfig(byte[]? bytes)
    {
        var names = new HashSet<string>();
        using var file = new ByteArray(bytes ?? []);
        while (file.ReadAvailable)
        {
            var (name, rowCount, block) = ReadRecord(file);
            names.Add(name);
            if (GetLoaderItem(name) is { } item)
            {
                CreateConfig(block, item.ItemFile, rowCount, item.Callback);
            }
        }

        return names;
    }

    public static void CreateConfig(byte[]? bytes, string name, int rowCount, ConfigCreateFunc createFunc)
    {
        if (bytes is { Length: > 0 })
        {
            using var rows = new ConfigBinLoader(name, bytes);

            // A damaged count must not ask for more room than the block could fill.
            createFunc(new ConfigLoader(rows, Math.Clamp(rowCount, 0, bytes.Length)));
        }
    }

    /// <summary>Fills a table from the children of an element named like it, up to the first bad row.</summary>
    /// <exception cref="System.Xml.XmlException">The text is not XML.</exception>
    public static void CreateConfig(string? xmlText, string name, ConfigCreateFunc? createFunc)
    {
        if (string.IsNullOrEmpty(xmlText) || createFunc is null
            || XDocument.Parse(xmlText).Element(name)?.Elements().ToList() is not { Count: > 0 } rows)
        {
            return;
        }

        try
        {
            createFunc(new ConfigLoader(new ConfigXmlLoader(name, rows), rows.Count));
        }
        catch (Exception error)
        {
            Log.Warning($"[ConfigLoader] {error.Message}");
        }
    }

    /// <summary>Reads <c>id;count</c>. The empty text has no value.</summary>
    public static ConfigIdCount? CreateIdCount(string text) => ConfigText.ToIdCount(text, NumberStyles.Integer);

    public static ConfigIdCount?[] CreateIdCountArray(string text) => Array.ConvertAll(text.Split('|'), CreateIdCount);

    public bool Next() => loader.Next();

    public object? Read(Column column) => loader.Read(column);

    private static (string Name, int RowCount, byte[] Block) ReadRecord(ByteArray file)
    {
        var start = file.Position;
        try
        {
            return (file.ReadUTF(), file.ReadInt(), file.ReadBytes(file.ReadLength()));
        }
        catch (EndOfStreamException error)
        {
            throw new InvalidDataException($"The table at byte {start} does not fit in the file.", error);
        }
    }
}
