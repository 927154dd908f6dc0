/*
 * Checks that each CSV file belongs to a table, then writes the rows of every table in
 * Configs.Tables into one configuration asset. ReadRows streams a table's rows to the writer, with
 * ReadValues converting the cells, and both report bad rows and leave them out. The finished bytes
 * are then loaded into the game's static configuration, so what is loaded is exactly what is
 * packed.
 */
using Quadrivon.Content.Sources;
using Quadrivon.Core.Config;
using Quadrivon.Core.Config.Format;
using Quadrivon.Core.Config.Schema;

namespace Quadrivon.Content.Tables;

/// <summary>Compiles the tables into the configuration file, and loads that file for the checks to read.</summary>
internal sealed class TableSource : IContentSource
{
    private const string Folder = "tables";

    public void Read(ContentSet content)
    {
        foreach (var (file, name) in content.FilesIn(Folder, "*.csv"))
        {
            if (Configs.Tables.All(table => FileNameOf(table) != name))
            {
                content.Report(new SourceLine(file), "the game has no table of this name");
            }
        }

        var writer = new ConfigWriter();
        foreach (var table in Configs.Tables)
        {
            writer.AddValues(table.Name, ReadRows(content, table));

            // Loading leaves a table without rows as it was.
            table.Create(null);
        }

        var bytes = writer.ToArray();
        content.Add(new Asset(ConfigManager.DefaultPath, bytes, content.PathOf(Folder)));
        Configs.Init();
        ConfigLoader.LoadConfig(bytes);
    }

    private static string FileNameOf(TableSchema table) => $"{table.Name}.csv";

    private static IEnumerable<object?[]> ReadRows(ContentSet content, TableSchema table)
    {
        var path = $"{Folder}/{FileNameOf(table)}";
        // A table without a file simply has no rows; this is not reported.
        if (!File.Exists(content.PathOf(path)))
        {
            yield break;
        }

        foreach (var row in content.ReadCsv(path, [.. table.Columns.Select(column => column.Name)]))
        {
            // The first column must hold the row's int ID. ReadValues gives null for a row it has
            // reported, which fails the pattern as well.
            if (ReadValues(content, table, row) is not [int id, ..] values)
            {
                continue;
            }

            // IDs are kept apart by row type, and the first row with an ID wins.
            if (content.AddRow(table.RowType, id, row.Where))
            {
                yield return values;
            }
            else
            {
                content.Report(row.Where, $"an earlier row already has the ID {id}");
            }
        }
    }

    private static object?[]? ReadValues(ContentSet content, TableSchema table, CsvRow row)
    {
        // Values follow the schema's column order, whatever the order in the file's header.
        var values = new object?[table.Columns.Count];
        foreach (var (index, column) in table.Columns.Index())
        {
            try
            {
                values[index] = Cells.Parse(row[column.Name], column.Kind);
            }
            catch (FormatException error)
            {
                content.Report(row.Where, $"{column.Name}: {error.Message}");
                // One bad cell drops the whole row, so only its first mistake is reported.
                return null;
            }
        }

        return values;
    }
}
