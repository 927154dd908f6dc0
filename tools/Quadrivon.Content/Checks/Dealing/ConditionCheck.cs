/*
 * Evaluates each condition of four dealing tables once and reports on its row any that fails or
 * gives a number. Check works with two sets of names: the board measures for ConfBoardTypeRule,
 * and the context of a generator that has run once for the other three tables. The second set
 * grows between the calls, so their order matters. FindFault turns the outcome of a trial into the
 * text of the report, or null.
 */
using Quadrivon.Core.Config;
using Quadrivon.Core.Config.Rules;
using Quadrivon.Generation.Expr;
using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Pipeline;
using Quadrivon.Generation.Pipeline.Steps;
using Quadrivon.Generation.Rules;

namespace Quadrivon.Content.Checks.Dealing;

/// <summary>
/// In the game a faulty condition is silently false, and a number is true when it is zero. The language evaluates
/// every operand, so one trial among the names that its step will see finds every such fault.
/// </summary>
internal sealed class ConditionCheck : IContentCheck
{
    public void Check(ContentSet content)
    {
        var measures = new ExprContext();
        default(BoardProfile).SetVariables(measures);
        Check<ConfBoardTypeRule>(content, measures, row => row.Condition);

        var names = GeneratorNames();
        names.SetValue(BoardInfoStep.BoardTypeVariable, 0);
        Check<ConfGroupChange>(content, names, row => row.GroupRange);

        // Set after the group conditions have been tried, because those are what choose the group.
        names.SetValue(GroupPickStep.GroupVariable, 0);
        Check<ConfExperiences>(content, names, row => row.LevelRange);
        Check<ConfRateRules>(content, names, row => row.Condition);
    }

    private static ExprContext GeneratorNames()
    {
        var constants = ConfConstants.Data.Values.Select(row => new ConstantRule(row.Key, row.Value));
        var generator = new BlockGenerator([], constants);
        // Run only for the names it leaves in the context; the result is dropped. The new array
        // stands for a board with no cell filled.
        generator.Gen(new GenInput(0, 0, 0, 0, 0, new bool[Bits.Side, Bits.Side], 0));
        return generator.Context.ExprContext;
    }

    private static void Check<TRow>(ContentSet content, ExprContext names, Func<TRow, string> conditionOf)
        where TRow : ConfigRow<TRow>
    {
        foreach (var row in ConfigRow<TRow>.Data.Values)
        {
            if (FindFault(conditionOf(row), names) is { } fault)
            {
                content.Report<TRow>(row.ID, $"the condition \"{conditionOf(row)}\" {fault}");
            }
        }
    }

    private static string? FindFault(string condition, ExprContext names)
    {
        // The callback keeps the last error raised, and the value's type counts only when there
        // was none.
        Exception? error = null;
        var value = new Expression(condition, raised => error = raised).Evaluate(names);
        return error switch
        {
            FormatException => $"does not parse: {error.Message.Split(Environment.NewLine)[0]}",
            ArgumentOutOfRangeException => "gives a function too few arguments, or one out of range",
            not null => $"cannot be evaluated: {error.Message}",
            _ => value.Type == EValueType.Bool ? null : "gives a number, not true or false",
        };
    }
}
