using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Generation.Placement;

/// <summary>The board's measures before and after one placement. No line is cleared in between.</summary>
public sealed class ScoringParameters
{
    public int BeforeLineCount { get; set; }

    public int BeforeMaxArea { get; set; }

    public float BeforeStrangeScore { get; set; }

    public int BeforeClearCount { get; set; }

    public Rect38Result BeforeFullRectInfo { get; set; }

    public int LineCount { get; set; }

    public int ClearCount { get; set; }

    /// <summary>The shape's cells that would stay once the full lines cleared.</summary>
    public int FillReminds { get; set; }

    /// <summary>The area of the largest filled rectangle.</summary>
    public int MaxArea { get; set; }

    public Rect38Result FullRectInfo { get; set; }

    /// <summary>The shape's grade.</summary>
    public int RecommendedValue { get; set; }

    public int ComboRecommendedValue { get; set; }

    public float AfterStrangeScore { get; set; }

    public int BlockId { get; set; }

    public int X { get; set; }

    public int Y { get; set; }

    public float Score { get; set; }

    public bool HasFullRect => FullRectInfo.Count > 0;

    public static int GetFillReminds(BitBoard after, Block block, int x, int y) =>
        Bits.Count(block.Footprint.At(x, y) & ~after.FullLineCells);

    public ScoringParameters Clone() => (ScoringParameters)MemberwiseClone();

    /// <summary>Measures the board that placements start from.</summary>
    public void Reset(BitBoard before)
    {
        BeforeLineCount = BoardHelper.GetLineCount(before);
        BeforeMaxArea = LargestRectangleFinder.FindLargestRectangle(before, out var fullSides).Area;
        BeforeFullRectInfo = fullSides;
        BeforeStrangeScore = BoardHelper.GetBoardStrangeScore(before);
        BeforeClearCount = BoardHelper.GetClearCount(before);
    }

    /// <summary>Measures a board on which a shape was placed at (x, y).</summary>
    public void AfterFill(Block block, int x, int y, BitBoard after)
    {
        FillReminds = GetFillReminds(after, block, x, y);
        ClearCount = BoardHelper.GetClearCount(after);
        FullRectInfo = LargestRectangleFinder.GetFullSides(after);
        MaxArea = LargestRectangleFinder.FindLargestRectangle(after).Area;
        LineCount = BoardHelper.GetLineCount(after);
        AfterStrangeScore = BoardHelper.GetBoardStrangeScore(after);
        (RecommendedValue, ComboRecommendedValue) = (block.Grade, block.ComboGrade);
        (BlockId, X, Y) = (block.Id, x, y);
    }
}
