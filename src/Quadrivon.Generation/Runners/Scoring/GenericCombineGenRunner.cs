/*
 * Draws the third shape by rate from those its masks admit, then lets the base class score the
 * first two slots. The rule's first two parts are weight sets and the third holds the masks.
 */
using Quadrivon.Generation.Rules;

namespace Quadrivon.Generation.Runners.Scoring;

/// <summary>Scores two slots and draws the third, which need not fit beside them.</summary>
public sealed class GenericCombineGenRunner : WeightedScoringRunner
{
    private const int DrawnSlot = 2;

    private MaskPair _drawnSlotMasks;

    public GenericCombineGenRunner(AlgorithmRule rule)
        : base(rule, scoredSlots: DrawnSlot, EScoreStyle.Plain) => ParameterText.Read(rule, Family, ReadParts);

    public override bool Generate(RunnerParam param, int[] result)
    {
        var candidates = _drawnSlotMasks.Candidates(param);
        if (candidates.Count == 0)
        {
            return false;
        }

        // Drawn before the scoring, so this slot stays filled even when the base class then finds
        // no placement and returns false.
        result[DrawnSlot] = param.DrawByRate(candidates);
        return base.Generate(param, result);
    }

    private void ReadParts(string[] parts)
    {
        ParameterText.Fill(BatchWeight, parts.Take(DrawnSlot), BatchWeightSet.FromFormatString);
        _drawnSlotMasks = MaskPair.Parse(parts.ElementAtOrDefault(DrawnSlot) ?? "");
    }
}
