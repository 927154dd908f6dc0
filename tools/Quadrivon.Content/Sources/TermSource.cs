namespace Quadrivon.Content.Sources;

/// <summary>The table of terms, which becomes the language source.</summary>
internal sealed class TermSource : IContentSource
{
    private const string Table = "text/terms.csv";

    public void Read(ContentSet content)
    {
        foreach (var row in content.ReadCsv(Table, ["Term", "English"]))
        {
            if (!content.Terms.Add(row["Term"]))
            {
                content.Report(row.Where, $"the term \"{row["Term"]}\" is already defined");
            }
        }
    }
}
