/*
 * Pairs the pieces laid out on a board with the shapes it offers, one GenerateBlock for each
 * round.
 */
namespace Quadrivon.Core.Store.Pieces;

/// <summary>A preset board.</summary>
public sealed class LevelMapCfg
{
    public string? BoardShape { get; set; }

    public List<BlockInfo> Blocks { get; set; } = [];

    public List<GenerateBlock> GenerateBlocks { get; set; } = [];
}
