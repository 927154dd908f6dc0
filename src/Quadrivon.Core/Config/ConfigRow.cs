using Quadrivon.Core.Config.Format;
using Quadrivon.Platform;

namespace Quadrivon.Core.Config;

/// <summary>
/// A row of a configuration table and, through the static members, the table itself. A row class reads each property
/// in its initialiser, so <b>the order of its properties is the order of the columns in the file</b>.
/// </summary>
public abstract class ConfigRow<TRow>
    where TRow : ConfigRow<TRow>
{
    private static readonly AppLocal<OrderedDictionary<int, TRow>> _rows = new(static () => []);

    /// <summary>The rows in file order; empty until loaded. Any thread may read them.</summary>
    public static IReadOnlyDictionary<int, TRow> Data => _rows.Value;

    public abstract int ID { get; init; }

    public static TRow? Get(int id) => _rows.Value.TryGetValue(id, out var row) ? row : null;

    /// <summary>Replaces the rows with those that the loader holds, or with none.</summary>
    /// <exception cref="InvalidDataException">Two rows share an id.</exception>
    public static void Create(ConfigLoader? loader)
    {
        var table = Configs.TableOf<TRow>();
        var rows = _rows.Value = new OrderedDictionary<int, TRow>(loader?.Count ?? 0);
        while (loader is not null && loader.Next())
        {
            Add(rows, (TRow)table.ReadRow(loader));
        }
    }

    /// <summary>Replaces the rows without a file.</summary>
    public static void SetRows(params IEnumerable<TRow> rows)
    {
        var table = new OrderedDictionary<int, TRow>();
        foreach (var row in rows)
        {
            Add(table, row);
        }

        _rows.Value = table;
    }

    private static void Add(OrderedDictionary<int, TRow> rows, TRow row)
    {
        if (!rows.TryAdd(row.ID, row))
        {
            throw new InvalidDataException($"Table \"{Configs.TableOf<TRow>().Name}\" has two rows with ID {row.ID}.");
        }
    }
}
