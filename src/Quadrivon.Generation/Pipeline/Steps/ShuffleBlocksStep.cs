using Quadrivon.Generation.Chance;

namespace Quadrivon.Generation.Pipeline.Steps;

/// <summary>Shuffles the slots, so that their order does not give away the order to play them in.</summary>
public sealed class ShuffleBlocksStep(IRandom<int> random) : IGenStep
{
    public void Run(GenContext context) => Shuffler<int>.Run(random, context.Gen.Blocks);
}
