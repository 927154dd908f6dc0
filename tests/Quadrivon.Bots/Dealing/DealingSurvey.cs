using Quadrivon.Fakes;
using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Shapes;
using Quadrivon.Platform;
using Quadrivon.Session.Dealing;

namespace Quadrivon.Bots.Dealing;

/// <summary>What one player, the casual bot, is dealt over many games, a sitting of them each day.</summary>
public sealed class DealingSurvey
{
    public const int MaxRounds = 1000;

    private const int OpeningRounds = 3;
    private const int GamesPerDay = 20;

    public BlockPool Pool { get; private set; } = new([], new Dictionary<BlockRateGroup, Dictionary<int, float>>());

    public List<(PlayedGame Outcome, List<DealtRound> Rounds)> Games { get; } = [];

    public IEnumerable<DealtRound> Rounds => Games.SelectMany(game => game.Rounds);

    /// <summary>Lines that the app logged, the generator's among them, and dealt ids that name no shape.</summary>
    public int Errors { get; private set; }

    /// <summary>The algorithms that dealt at least one round.</summary>
    public int RunnersUsed => Rounds.Select(round => round.Deal.LogicId).Where(id => id != 0).Distinct().Count();

    public int ShapesNeverOffered => Pool.Blocks.Keys.Except(Rounds.SelectMany(round => round.Deal.Blocks)).Count();

    public double LastResortShare => Share(round => round.Deal.TagId is BlockGenManager.FallBackRunnerId or 0);

    public double SolvableShare => Share(round => round.IsSolvable);

    public int UnsolvableOpenings => Rounds.Count(round => round is { Number: <= OpeningRounds, IsSolvable: false });

    public int Unfinished => Games.Count(game => !game.Outcome.IsFinished);

    public int MedianRounds => Games.Select(game => game.Outcome.Rounds).Order().ElementAt(Games.Count / 2);

    /// <param name="uniform">Deals the everyday shapes uniformly at random instead of by the tables.</param>
    /// <param name="adjust">Changes the machine for each day's run of the app.</param>
    public static DealingSurvey Play(
        int games, int seed = 1, bool uniform = false, Func<Machine, Machine>? adjust = null)
    {
        using var machine = new TestMachine(seed);
        var survey = new DealingSurvey();
        while (survey.Games.Count < games)
        {
            machine.Restart(adjust);
            var driver = new GameDriver(machine);
            if (uniform)
            {
                driver.Handler.SetGenerator(driver.Generators.GetRandomGen());
            }

            survey.PlaySitting(driver, Math.Min(GamesPerDay, games - survey.Games.Count));
            driver.Save();
            machine.Clock.Advance(TimeSpan.FromDays(1));
        }

        survey.Errors += machine.Log.Entries.Count;
        return survey;
    }

    private double Share(Func<DealtRound, bool> counts) => Rounds.Average(round => counts(round) ? 1.0 : 0.0);

    private void PlaySitting(GameDriver driver, int games)
    {
        Pool = ConfigAdapter.CreateBlockPool();
        var rounds = new List<DealtRound>();
        driver.Dealt += deal =>
        {
            BitBoard board = driver.Handler.GetBoardState();
            Block[] blocks = [.. deal.Blocks.Select(Pool.Blocks.GetValueOrDefault).OfType<Block>()];
            Errors += deal.Blocks.Length - blocks.Length;
            rounds.Add(new DealtRound(rounds.Count + 1, board, deal, RoundSolver.CanPlaceAll(board, blocks)));
        };

        for (var game = 0; game < games; game++)
        {
            rounds = [];
            Games.Add((driver.PlayGame(MaxRounds), rounds));
        }
    }
}
