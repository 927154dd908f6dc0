using Quadrivon.Generation.Rules;

namespace Quadrivon.Generation.Runners.Draws;

/// <summary>Draws each slot from the shapes that its pair of masks admits. It fails when a slot has none.</summary>
public abstract class BoardStatusRunner : AbsGenRunner
{
    private readonly MaskPair[] _masks;

    protected BoardStatusRunner(AlgorithmRule rule, int maskedSlots, bool ignoresFurtherParts = false)
        : base(rule)
    {
        _masks = new MaskPair[maskedSlots];
        ParameterText.Read(
            rule,
            "BoardStatusGenerator",
            parts => ParameterText.Fill(_masks, ignoresFurtherParts ? parts.Take(maskedSlots) : parts, MaskPair.Parse));
    }

    public sealed override bool Generate(RunnerParam param, int[] result)
    {
        var candidates = Array.ConvertAll(_masks, masks => masks.Candidates(param));
        return Array.TrueForAll(candidates, ids => ids.Count > 0) && Draw(param, candidates, result);
    }

    protected abstract bool Draw(RunnerParam param, List<int>[] candidates, int[] result);
}
