namespace Quadrivon.Core.Config.Schema;

/// <summary>One column of a table, named like the row property it fills.</summary>
public readonly record struct Column(string Name, ColumnKind Kind);
