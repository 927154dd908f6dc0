namespace Quadrivon.Core.Config;

/// <summary>Two numbers in one cell of a table: an id and its weight, or a column and a row.</summary>
public sealed record ConfigIdCount(int Id, int Count)
{
    public override string ToString() => $"{Id}: {Count}";
}
