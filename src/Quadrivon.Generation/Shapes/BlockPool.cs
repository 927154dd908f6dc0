namespace Quadrivon.Generation.Shapes;

/// <summary>Every shape that can be dealt, in the order given, with the weight tables to draw them by.</summary>
public sealed class BlockPool
{
    /// <summary>The most cells that a small shape has.</summary>
    public const int SmallArea = 3;

    private const int EverydayGrades = 0b1110;

    private readonly OrderedDictionary<int, Block> _blocks = [];
    private readonly IReadOnlyDictionary<BlockRateGroup, Dictionary<int, float>> _blockRates;

    public BlockPool(IEnumerable<Block> blocks, IReadOnlyDictionary<BlockRateGroup, Dictionary<int, float>> blockRates)
    {
        Block[] given = [.. blocks];
        Grade14 = [.. given.Where(block => block.TestGrade(EverydayGrades))];
        Grade14Id = [.. Grade14.Select(block => block.Id)];
        Small = [.. given.Where(block => block.GetArea() <= SmallArea)];
        _blockRates = blockRates;
        foreach (var block in given)
        {
            _blocks.TryAdd(block.Id, block);
        }
    }

    /// <summary>The shapes by id. Of two with the same id, the first stays.</summary>
    public IReadOnlyDictionary<int, Block> Blocks => _blocks;

    /// <summary>The everyday shapes: those of grade 2, 3 or 4.</summary>
    public IReadOnlyList<Block> Grade14 { get; }

    public IReadOnlyList<int> Grade14Id { get; }

    /// <summary>The small shapes of any grade.</summary>
    public IReadOnlyList<Block> Small { get; }

    /// <summary>A group's weights by shape id. A group without a table is an error.</summary>
    public IReadOnlyDictionary<int, float> GetBlockRate(BlockRateGroup group) => _blockRates[group];

    /// <summary>The number of cells of a shape; zero for an unknown id.</summary>
    public int GetBlockArea(int blockId) => _blocks.TryGetValue(blockId, out var block) ? block.GetArea() : 0;
}
