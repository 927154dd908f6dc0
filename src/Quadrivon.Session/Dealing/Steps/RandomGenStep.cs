/*
 * Passes no preferred runner, so the base class deals with its any-shape runner.
 */
using Quadrivon.Generation.Chance;
using Quadrivon.Generation.Pipeline;
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Session.Dealing.Steps;

/// <summary>Deals any three everyday shapes.</summary>
public sealed class RandomGenStep(IGenRandom random, BlockPool pool) : RunnerDealStep(random, pool, preferred: null)
{
    /// <summary>
    /// Keeps the current series id, which the base would report as empty.
    /// </summary>
    protected override string? SeriesId(GenContext context) => context.SeriesId;
}
