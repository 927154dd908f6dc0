/*
 * Checks the dealt slots in place and redraws the last one when all are equal, so it has to run
 * after the shapes are dealt.
 */
using Quadrivon.Generation.Chance;
using Quadrivon.Generation.Collections;
using Quadrivon.Generation.Logging;
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Generation.Pipeline.Steps;

/// <summary>Replaces the third of three equal shapes.</summary>
public sealed class EnsureBlocksNotSameStep(IRandom<float> random, BlockPool pool, int fallbackId) : IGenStep
{
    public void Run(GenContext context)
    {
        var blocks = context.Gen.Blocks;
        if (blocks.AsSpan().ContainsAnyExcept(blocks[0]))
        {
            return;
        }

        using var loan = ListPool<int>.Borrow(out var others);
        // Leaving out the repeated id means that a shape drawn from this list differs from the
        // other two slots.
        others.AddRange(pool.Grade14Id.Where(id => id != blocks[0]));
        if (others.Count == 0)
        {
            GenLog.Error("保证块不同阶段，块池为空");
            return;
        }

        blocks[^1] = RandomSelector<int>.Get(random, others, fallbackId);
    }
}
