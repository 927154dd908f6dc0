namespace Quadrivon.Content;

/// <summary>Something the game loads by address, and the file it was made from.</summary>
public sealed record Asset(string Address, byte[] Bytes, string SourceFile)
{
    /// <summary>The addresses of the assets that must be at hand to load this one.</summary>
    public SortedSet<string> References { get; } = new(StringComparer.Ordinal);
}
