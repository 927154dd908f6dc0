/*
 * Gathers the table's rows into the set's shared Terms, then writes them as one JSON asset.
 */
using System.Text.Json;

namespace Quadrivon.Content.Sources;

/// <summary>The table of terms, which becomes what the language source loads.</summary>
internal sealed class TermSource : IContentSource
{
    private const string Table = "text/terms.csv";
    private const string Language = "English";

    public void Read(ContentSet content)
    {
        foreach (var row in content.ReadCsv(Table, ["Term", Language]))
        {
            // The first definition of a term wins. A backslash and n in a cell become a line
            // break, since a row cannot span lines.
            if (!content.Terms.TryAdd(row["Term"], row[Language].Replace("\\n", "\n")))
            {
                content.Report(row.Where, $"the term \"{row["Term"]}\" is already defined");
            }
        }

        var json = JsonSerializer.SerializeToUtf8Bytes(content.Terms);
        content.Add(new Asset($"Text/{Language}.terms", json, content.PathOf(Table)));
    }
}
