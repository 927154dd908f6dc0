/*
 * Copies the level, weights and limits of the first matching rule into the context. Conditions
 * read the shared expression variables, so the steps that publish those must run earlier.
 */
using Quadrivon.Generation.Logging;
using Quadrivon.Generation.Rules;

namespace Quadrivon.Generation.Pipeline.Steps;

/// <summary>Chooses the level by the first rule that holds.</summary>
public sealed class LevelPickStep(IEnumerable<LevelPickRule> rules, LevelPickRule fallback) : IGenStep
{
    private readonly List<LevelPickRule> _rules = [.. rules];

    public void Run(GenContext context)
    {
        var rule = PickMatch(context);
        context.Level.Update(rule.LevelId, rule.KTime, rule.KException, rule.KScore, rule.KL, rule.PInf);
    }

    public LevelPickRule PickMatch(GenContext context)
    {
        // List order is priority. A condition that throws counts as not holding, so the search
        // goes on.
        if (_rules.Find(rule => Conditions.Holds(rule.Expr, context)) is { } match)
        {
            return match;
        }

        GenLog.Error("LevelPick 未找到合适规则，使用默认的规则");
        return fallback;
    }
}
