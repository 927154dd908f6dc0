using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Schema;

/// <summary>What readers and writers of the file need to know about one table.</summary>
public sealed class TableSchema
{
    private readonly Func<IConfigLoader, object> _readRow;

    private TableSchema(string name, Type rowType, Func<IConfigLoader, object> readRow, ConfigCreateFunc create) =>
        (Name, RowType, _readRow, Create) = (name, rowType, readRow, create);

    /// <summary>The table's name in the file.</summary>
    public string Name { get; }

    public Type RowType { get; }

    /// <summary>Fills the table from a loader.</summary>
    public ConfigCreateFunc Create { get; }

    /// <summary>The columns in file order, found by watching a row being read.</summary>
    public IReadOnlyList<Column> Columns => field ??= ColumnProbe.Watch(_readRow);

    /// <summary>Makes a <see cref="RowType"/> of the loader's current row.</summary>
    public object ReadRow(IConfigLoader loader) => _readRow(loader);

    internal static TableSchema Of<TRow>(string name, Func<IConfigLoader, TRow> readRow)
        where TRow : ConfigRow<TRow> => new(name, typeof(TRow), readRow, ConfigRow<TRow>.Create);

    private sealed class ColumnProbe : IConfigLoader
    {
        private readonly List<Column> _columns = [];

        public static List<Column> Watch(Func<IConfigLoader, object> readRow)
        {
            var probe = new ColumnProbe();
            readRow(probe);
            return probe._columns;
        }

        public bool Next() => false;

        public object? Read(Column column)
        {
            _columns.Add(column);
            return null;
        }
    }
}
