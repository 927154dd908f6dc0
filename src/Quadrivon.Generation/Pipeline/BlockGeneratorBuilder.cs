/*
 * Gathers steps and constants through chained calls and hands them to a new BlockGenerator, which
 * runs the steps in the order they were added.
 */
using Quadrivon.Generation.Rules;

namespace Quadrivon.Generation.Pipeline;

/// <summary>Collects a generator's steps and constants.</summary>
public sealed class BlockGeneratorBuilder
{
    private readonly List<IGenStep> _genSteps = [];
    private readonly List<ConstantRule> _constant = [];

    public static BlockGeneratorBuilder Create() => new();

    public BlockGeneratorBuilder AddGenStep(IGenStep genStep)
    {
        _genSteps.Add(genStep);
        return this;
    }

    public BlockGeneratorBuilder AddConstant(ConstantRule constantRule)
    {
        _constant.Add(constantRule);
        return this;
    }

    /// <summary>
    /// The generator copies the steps, so later additions leave it unchanged.
    /// </summary>
    public BlockGenerator Build() => new(_genSteps, _constant);
}
