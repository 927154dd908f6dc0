/*
 * Fills the whole deal with one given shape id, without looking at the board.
 */
using Quadrivon.Generation.Pipeline;

namespace Quadrivon.Session.Dealing.Steps;

/// <summary>Deals one shape three times.</summary>
public sealed class FixBlockIdGenStep(int blockId) : WholeDealStep
{
    protected override void Deal(GenContext context, int[] blocks) => Array.Fill(blocks, blockId);
}
