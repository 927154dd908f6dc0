namespace Quadrivon.Content.Tables;

/// <summary>A row of a CSV file, with its cells by column name.</summary>
public sealed class CsvRow(SourceLine where, IReadOnlyDictionary<string, string> cells)
{
    public SourceLine Where => where;

    public string this[string column] => cells[column];
}
