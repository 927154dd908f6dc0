/*
 * Plays the same number of bot games twice from one seed, once with uniform dealing and once with
 * the dealing tables, and prints how the two compare. Run gets both surveys first and hands them
 * to the Print methods, which only read them. Outcomes are shown for both surveys, while the
 * breakdowns by group, level, runner and shape cover the tables alone. The closing JSON line sums
 * up the tables' survey and uses the uniform one only as the yardstick for game length.
 */
using System.CommandLine;
using System.Text.Json;
using Quadrivon.Bots;
using Quadrivon.Bots.Dealing;

namespace Quadrivon.Bench.Dealing;

/// <summary>What kind of game the dealing tables make, next to uniform dealing. The tool for tuning them.</summary>
internal static class GamesCommand
{
    public static Command Create()
    {
        var games = new Option<int>("--games") { Description = "Games to play.", DefaultValueFactory = _ => 2000 };
        var seed = new Option<int>("--seed") { Description = "The random seed.", DefaultValueFactory = _ => 1 };
        var command = new Command("games", "A casual bot's games, dealt by the tables and at random.") { games, seed };
        // At least one game is played even for 0 or a negative number, because Spread has no
        // median or maximum without values.
        command.SetAction(arguments => Run(Math.Max(1, arguments.GetValue(games)), arguments.GetValue(seed)));
        return command;
    }

    private static void Run(int games, int seed)
    {
        var uniform = DealingSurvey.Play(games, seed, uniform: true);
        var tables = DealingSurvey.Play(games, seed);

        PrintOutcomes("Everyday shapes dealt uniformly", uniform);
        PrintOutcomes("Dealt by the tables", tables);
        PrintGroups(tables);
        PrintRounds("level", tables, round => $"{round.Deal.LevelId,5}");
        PrintRounds("runner, algorithm", tables, round => $"{round.Deal.TagId,5} {round.Deal.LogicId,5}");
        PrintShapes(tables);
        // A length_ratio above 1 means that the tables make longer games: medians of 30 and 20
        // rounds give 1.5. The cast keeps the division from dropping the fraction.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            errors = tables.Errors,
            runners_used = tables.RunnersUsed,
            shapes_never_offered = tables.ShapesNeverOffered,
            last_resort_share = Math.Round(tables.LastResortShare, 5),
            solvable_share = Math.Round(tables.SolvableShare, 5),
            length_ratio = Math.Round((double)tables.MedianRounds / uniform.MedianRounds, 2),
            unfinished = tables.Unfinished,
        }));
    }

    private static void PrintOutcomes(string title, DealingSurvey survey)
    {
        Spread Of(Func<PlayedGame, double> measure) => new(survey.Games.Select(game => measure(game.Outcome)));

        Console.WriteLine($"""
            {title}: {survey.Games.Count} games, {survey.UnsolvableOpenings} unsolvable rounds among their first three
              score         {Of(game => game.Score)}
              rounds        {Of(game => game.Rounds)}
              best combo    {Of(game => game.BestCombo)}
              board clears  {Of(game => game.BoardClears)}

            """);
    }

    private static void PrintGroups(DealingSurvey survey)
    {
        Console.WriteLine("Rounds a game, by group");
        // The group is read from a game's first round, so each game counts in one group only.
        foreach (var group in survey.Games.GroupBy(game => game.Rounds[0].Deal.GroupId).OrderBy(group => group.Key))
        {
            var rounds = new Spread(group.Select(game => (double)game.Outcome.Rounds));
            Console.WriteLine($"  {group.Key}: {group.Count(),4} games {rounds}");
        }

        Console.WriteLine();
    }

    // A round is "fatal" when the bot's game ended in it, solvable or not.
    private static void PrintRounds(string by, DealingSurvey survey, Func<DealtRound, string> keyOf)
    {
        // Holds one closing round per game, so the fatal column is the part of a key's rounds that
        // ended a game.
        var last = survey.Games.Select(game => game.Rounds[^1]).ToHashSet();
        var total = survey.Rounds.Count();
        Console.WriteLine($"{by,-17}   share  solvable   fatal  bricks dealt");
        // Keys are padded on the left to five places, and a space sorts before a digit, so ordinal
        // order is also numeric: "    9" comes before "   12".
        foreach (var rounds in survey.Rounds.GroupBy(keyOf).OrderBy(rounds => rounds.Key, StringComparer.Ordinal))
        {
            double Share(Func<DealtRound, bool> counts) => (double)rounds.Count(counts) / rounds.Count();

            // Adds up the areas of a round's blocks, then averages over the rounds: blocks of 4, 3
            // and 5 bricks count as 12.
            var bricks = rounds.Average(round => round.Deal.Blocks.Sum(survey.Pool.GetBlockArea));
            Console.WriteLine(
                $"{rounds.Key,-17}{(double)rounds.Count() / total,8:P1}{Share(round => round.IsSolvable),10:P1}"
                + $"{Share(last.Contains),8:P1}{bricks,14:F1}");
        }

        Console.WriteLine();
    }

    private static void PrintShapes(DealingSurvey survey)
    {
        // Repeats stay in the list, since a shape's share is its count over all blocks dealt.
        var dealt = survey.Rounds.SelectMany(round => round.Deal.Blocks).ToList();
        Console.WriteLine("Shapes");
        // Ten shapes go on a line, in order of id.
        foreach (var line in dealt.CountBy(id => id).OrderBy(shape => shape.Key).Chunk(10))
        {
            Console.WriteLine(string.Concat(
                line.Select(shape => $"{shape.Key,5}{(double)shape.Value / dealt.Count,7:P1}")));
        }

        Console.WriteLine();
    }
}
