using Quadrivon.Generation.Pipeline.Records;
using Quadrivon.Generation.Rules;

namespace Quadrivon.Generation.Runners.Scoring;

/// <summary>Scores all three slots, each by a weight set of its own. It draws nothing.</summary>
public class GenericGenRunner : WeightedScoringRunner
{
    public GenericGenRunner(AlgorithmRule rule)
        : this(rule, EScoreStyle.Plain)
    {
    }

    protected GenericGenRunner(AlgorithmRule rule, EScoreStyle style)
        : base(rule, GenInfo.SlotCount, style) =>
        ParameterText.Read(
            rule, Family, parts => ParameterText.Fill(BatchWeight, parts, BatchWeightSet.FromFormatString));
}

/// <summary>Shies away from leaving the board as one plain slab.</summary>
public sealed class GenericSpecialEdgeGenRunner(AlgorithmRule rule) : GenericGenRunner(rule, EScoreStyle.SpecialEdge);

/// <summary>Prefers the shapes that keep a combo going.</summary>
public sealed class GenericRecommendGenerator(AlgorithmRule rule) : GenericGenRunner(rule, EScoreStyle.ComboGrade);

/// <summary>Rewards each slot only for the lines that it completes itself.</summary>
public sealed class Generic105Runner(AlgorithmRule rule) : GenericGenRunner(rule, EScoreStyle.OwnClears);
