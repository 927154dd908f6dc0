using System.Globalization;
using System.Xml.Linq;
using Quadrivon.Core.Config.Schema;

namespace Quadrivon.Core.Config.Format;

/// <summary>Reads rows from XML elements, each field from the attribute of its name.</summary>
public sealed class ConfigXmlLoader(string file, IReadOnlyList<XElement> rows) : IConfigLoader
{
    private int _index = -1;

    /// <summary>Writes numbers as "en-US" does, and is there even on a system without culture data.</summary>
    public static CultureInfo Culture => CultureInfo.InvariantCulture;

    public bool Next() => ++_index < rows.Count;

    public object? Read(Column column) => rows[_index].Attribute(column.Name) is { } attribute
        ? ConfigText.Parse(column.Kind, attribute.Value)
        : throw new InvalidDataException($"Row {_index + 1} of table \"{file}\" has no {column.Name}.");
}
