using Quadrivon.Fakes;
using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Shapes;
using Quadrivon.Session.Dealing;

namespace Quadrivon.Bots.Dealing;

/// <summary>What one player, the casual bot, is dealt over many games in a row.</summary>
public sealed class DealingSurvey
{
    public const int MaxRounds = 1000;

    private const int OpeningRounds = 3;

    private DealingSurvey(BlockPool pool) => Pool = pool;

    public BlockPool Pool { get; }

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
    public static DealingSurvey Play(TestMachine machine, int games, bool uniform = false)
    {
        var driver = new GameDriver(machine);
        if (uniform)
        {
            driver.Handler.SetGenerator(driver.Generators.GetRandomGen());
        }

        var survey = new DealingSurvey(ConfigAdapter.CreateBlockPool());
        var rounds = new List<DealtRound>();
        driver.Dealt += deal =>
        {
            BitBoard board = driver.Handler.GetBoardState();
            var blocks = survey.BlocksOf(deal.Blocks);
            survey.Errors += deal.Blocks.Length - blocks.Length;
            rounds.Add(new DealtRound(rounds.Count + 1, board, deal, RoundSolver.CanPlaceAll(board, blocks)));
        };

        machine.Log.Clear();
        for (var game = 0; game < games; game++)
        {
            rounds = [];
            survey.Games.Add((driver.PlayGame(MaxRounds), rounds));
        }

        survey.Errors += machine.Log.Entries.Count;
        return survey;
    }

    public Block[] BlocksOf(int[] ids) => [.. ids.Select(Pool.Blocks.GetValueOrDefault).OfType<Block>()];

    public double Share(Func<DealtRound, bool> counts) => Rounds.Average(round => counts(round) ? 1.0 : 0.0);
}
