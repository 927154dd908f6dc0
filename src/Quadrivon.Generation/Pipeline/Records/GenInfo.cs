namespace Quadrivon.Generation.Pipeline.Records;

/// <summary>The dealt shapes and the runner that dealt them.</summary>
public sealed class GenInfo
{
    public const int SlotCount = 3;

    /// <summary>Never cleared: a slot that no runner writes keeps the last generation's shape.</summary>
    public int[] Blocks { get; } = new int[SlotCount];

    public int LogicId { get; private set; }

    public int TagId { get; private set; }

    public bool AlgoIsPuzzle { get; private set; }

    public void Reset() => LogicId = TagId = 0;

    public void Update(int tagId, int logicId, bool algoIsPuzzle) =>
        (TagId, LogicId, AlgoIsPuzzle) = (tagId, logicId, algoIsPuzzle);
}
