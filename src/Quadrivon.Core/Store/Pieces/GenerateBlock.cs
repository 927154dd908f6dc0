namespace Quadrivon.Core.Store.Pieces;

/// <summary>The shapes that a preset board offers in one round.</summary>
public sealed class GenerateBlock
{
    public GenerateBlock()
    {
    }

    public GenerateBlock(int[] blocks) => block_id = [.. blocks];

    public List<int> block_id { get; set; } = [];
}
