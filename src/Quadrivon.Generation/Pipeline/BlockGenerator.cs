using Quadrivon.Generation.Expr;
using Quadrivon.Generation.Rules;

namespace Quadrivon.Generation.Pipeline;

/// <summary>Chooses a round's three shapes by running its steps in order. One generation at a time.</summary>
public sealed class BlockGenerator
{
    private const int MillisecondsPerSecond = 1000;

    private readonly IGenStep[] _steps;
    private readonly ExprContext _exprContext = new();

    public BlockGenerator(IEnumerable<IGenStep> steps, IEnumerable<ConstantRule> rules)
    {
        _steps = [.. steps];
        Context = new GenContext(_exprContext);
        foreach (var constant in rules)
        {
            _exprContext.SetValue(constant.Name, constant.Value);
        }

        _exprContext.AddFunction("Historycompare", arguments => CompareRates(Context.FinishedRate, arguments));
        _exprContext.AddFunction("Todaycompare", arguments => CompareRates(Context.FinishedRateToday, arguments));
        _exprContext.AddFunction("Historyexp", arguments => HasUsedGroup(Context.GroupUseTime, arguments));
        _exprContext.AddFunction("Todayexp", arguments => HasUsedGroup(Context.GroupUseTimeToday, arguments));
    }

    public GenContext Context { get; }

    /// <summary>An error in a step ends the generation and reaches the caller.</summary>
    public GenResult Gen(GenInput input)
    {
        Context.Reset();
        Context.Merge(input);
        SetVariables();
        foreach (var step in _steps)
        {
            step.Run(Context);
        }

        return Context.CreateResult();
    }

    // (n, mode, percent): whether the last n games, and at least one, all ended below (mode 0) or above a rate.
    private static Value CompareRates(float[] rates, IReadOnlyList<Value> arguments)
    {
        var games = Math.Max(1, arguments[0].Int32);
        var below = arguments[1].Int32 == 0;
        float threshold = arguments[2].Int32;
        return new Value(
            rates.Length >= games && rates.Take(games).All(rate => below ? rate < threshold : rate > threshold));
    }

    // (lowest, highest): whether a game was played in a group of that range.
    private static Value HasUsedGroup(IReadOnlyDictionary<int, int> uses, IReadOnlyList<Value> arguments)
    {
        var (lowest, highest) = (arguments[0].Int32, arguments[1].Int32);
        return new Value(uses.Keys.Any(group => group >= lowest && group <= highest));
    }

    private void SetVariables()
    {
        _exprContext.SetValue("$startgame_count", Context.StartGameCount);
        _exprContext.SetValue("$breakrecord_count", Context.BreakRecordCount);
        _exprContext.SetValue("$lt_user", Context.LiftTimeUser);
        _exprContext.SetValue("$todaygame_count", Context.TodayStartGameCount);
        _exprContext.SetValue("$score", Context.CurrentScore);
        _exprContext.SetValue("$start_best", Context.StartBestScore);
        _exprContext.SetValue("$ts", (int)(Context.CurrentTimestamp / MillisecondsPerSecond));
        _exprContext.SetValue("$start_ts", (int)(Context.StartTimestamp / MillisecondsPerSecond));
        _exprContext.SetValue("$series_count", Context.SeriesCount);
        _exprContext.SetValue("$puzzle_count", Context.PuzzleCount);
        _exprContext.SetValue("$max_combo_count", Context.MaxComboCount);
        _exprContext.SetValue("$round_count", Context.RoundNum);
    }
}
