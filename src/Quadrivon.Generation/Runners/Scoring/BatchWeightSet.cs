using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Placement;

namespace Quadrivon.Generation.Runners.Scoring;

/// <summary>What one slot values in a placement, and which grades of shape it may take.</summary>
/// <param name="EdgeDrop">For each boundary line that disappears.</param>
/// <param name="Recommended">For the shape's grade.</param>
/// <param name="SizeIncrease">For the root of the growth of the largest filled rectangle.</param>
/// <param name="SpecialShape">For three or more full lines side by side.</param>
/// <param name="HasClear">For a full line.</param>
/// <param name="Reminds">For the root of the number of the shape's cells that stay on the board.</param>
/// <param name="X">For the drop in strangeness.</param>
/// <param name="Y">For any change in strangeness.</param>
public readonly record struct BatchWeightSet(
    float EdgeDrop,
    float Recommended,
    float SizeIncrease,
    float SpecialShape,
    float HasClear,
    float Reminds,
    float X,
    float Y,
    int GradeMask)
{
    private const int FewLines = 3;
    private const int FewLinesPenalty = 2;

    private static readonly float[] Roots =
        [.. Enumerable.Range(0, Bits.Side * Bits.Side + 1).Select(cells => MathF.Pow(cells, 0.5f))];

    /// <summary>Reads nine numbers, or seven that leave out X and Y. What is not a number reads as zero.</summary>
    public static BatchWeightSet FromFormatString(string text) => text.Split(',') switch
    {
        { Length: 9 } parts => FromArray9(parts),
        { Length: >= 7 } parts => FromArray7(parts),
        _ => throw new FormatException($"'{text}' has fewer than seven numbers"),
    };

    public static BatchWeightSet FromArray9(string[] parts)
    {
        var w = Array.ConvertAll(parts, ParameterText.FloatOrZero);
        return new BatchWeightSet(w[0], w[1], w[2], w[3], w[4], w[5], w[6], w[7], ParameterText.IntOrZero(parts[8]));
    }

    public static BatchWeightSet FromArray7(string[] parts) => FromArray9([.. parts[..6], "0", "0", parts[6]]);

    /// <summary>The order of the additions decides ties between placements; it is not to be rearranged.</summary>
    public float Score(ScoringParameters p, EScoreStyle style)
    {
        var penalty = style == EScoreStyle.SpecialEdge && p.LineCount < FewLines ? FewLinesPenalty : 0;
        var grade = style == EScoreStyle.ComboGrade ? p.ComboRecommendedValue : p.RecommendedValue;
        var (band, clear) = style == EScoreStyle.OwnClears
            ? (p.FullRectInfo != p.BeforeFullRectInfo, p.ClearCount > p.BeforeClearCount)
            : (p.HasFullRect, p.ClearCount > 0);
        var smoothing = p.BeforeStrangeScore - p.AfterStrangeScore;

        return EdgeDrop * (p.BeforeLineCount - p.LineCount - penalty) + Recommended * grade
            + SizeIncrease * Roots[p.MaxArea - p.BeforeMaxArea]
            + SpecialShape * (band ? 1 : 0)
            + HasClear * (clear ? 1 : 0)
            + Reminds * Roots[p.FillReminds]
            + X * smoothing
            + Y * MathF.Abs(smoothing);
    }
}
