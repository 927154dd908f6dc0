using Quadrivon.Generation.Pipeline;

namespace Quadrivon.Session.Dealing.Steps;

/// <summary>
/// A generator's only step: it deals the blocks, and hands the game's bookkeeping back as it came so that the normal
/// generator can carry on from it.
/// </summary>
public abstract class WholeDealStep : IGenStep
{
    public void Run(GenContext context)
    {
        Deal(context, context.Gen.Blocks);
        context.Level.UpdateLevelId(context.LastLevelId);
        context.NewR1 = context.R1;
        context.NewR2 = context.R2;
        context.NewPuzzle = context.PuzzleScore;
        context.SeriesInfo.Update(0, context.Series, context.SeriesIndex, SeriesId(context), false);
        context.Group.Update(false, 0, false, 0, 0, 0);
    }

    protected abstract void Deal(GenContext context, int[] blocks);

    /// <summary>A forced round is reported under no series.</summary>
    protected virtual string? SeriesId(GenContext context) => "";
}
