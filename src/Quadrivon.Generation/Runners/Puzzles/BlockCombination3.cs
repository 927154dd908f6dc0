using Quadrivon.Generation.Shapes;

namespace Quadrivon.Generation.Runners.Puzzles;

/// <summary>A shape, and two others that each fill a line together with it.</summary>
public readonly record struct BlockCombination3(
    Point LeftPoint, Point RightPoint, int LeftBlock, int RightBlock, Point LeftPoint2, int LeftBlock2)
{
    /// <summary>Joins two pairs that share their left shape.</summary>
    public static BlockCombination3 Of(BlockCombination first, BlockCombination second) => new(
        first.LeftPoint, second.RightPoint, first.LeftBlock, second.RightBlock, second.LeftPoint, first.RightBlock);
}
