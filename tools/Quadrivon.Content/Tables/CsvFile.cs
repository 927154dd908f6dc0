using System.Text.RegularExpressions;

namespace Quadrivon.Content.Tables;

/// <summary>
/// Reads CSV with a header and one row a line. Blank lines and those that begin with # are skipped, and spaces
/// around a cell are dropped. A cell that holds a comma goes in double quotes, within which "" is one quote.
/// </summary>
internal static partial class CsvFile
{
    /// <param name="columns">What the header must name, in any order.</param>
    /// <returns>The rows that could be read; the others are reported.</returns>
    public static List<CsvRow> Read(string file, IReadOnlyList<string> columns, Action<SourceLine, string> report)
    {
        var lines = (File.Exists(file) ? File.ReadLines(file) : [])
            .Select((text, index) => (Text: text.Trim(), Where: new SourceLine(file, index + 1)))
            .Where(line => line.Text is [not '#', ..])
            .ToList();
        var header = lines.Count > 0 ? Split(lines[0].Text) : null;
        if (header is null || !header.Order().SequenceEqual(columns.Order()))
        {
            var where = lines.Count > 0 ? lines[0].Where : new SourceLine(file);
            report(where, $"the file must begin with a header of these columns: {string.Join(',', columns)}");
            return [];
        }

        var rows = new List<CsvRow>();
        foreach (var (text, where) in lines.Skip(1))
        {
            if (Split(text) is not { } cells)
            {
                report(where, "a quoted cell is not closed, or has text after its closing quote");
            }
            else if (cells.Length != header.Length)
            {
                report(where, $"the row has {cells.Length} cells, but the header has {header.Length}");
            }
            else
            {
                rows.Add(new CsvRow(where, header.Zip(cells).ToDictionary()));
            }
        }

        return rows;
    }

    private static string[]? Split(string line) =>
        Line().Match(line + ",") is { Success: true } match
            ? [.. match.Groups["cell"].Captures.Select(cell => Unquote(cell.Value.Trim()))]
            : null;

    private static string Unquote(string cell) => cell is ['"', .. var inner, '"'] ? inner.Replace("\"\"", "\"") : cell;

    [GeneratedRegex("""^(?:(?>\s*)(?<cell>"(?>(?:[^"]|"")*)"\s*|(?!")[^,]*),)+$""")]
    private static partial Regex Line();
}
