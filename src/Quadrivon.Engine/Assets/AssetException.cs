namespace Quadrivon.Engine.Assets;

/// <summary>A fault in a content file.</summary>
/// <param name="line">From 1; 0 when the fault is in no particular line.</param>
public sealed class AssetException(string address, int line, string reason)
    : Exception(line > 0 ? $"{address}({line}): {reason}" : $"{address}: {reason}")
{
    public string Address { get; } = address;

    public int Line { get; } = line;

    public string Reason { get; } = reason;
}
