/*
 * Checks the report made at the end of a round. The first test lays a board, sets the three shapes
 * through OnGenFinished, makes one refused and two successful drops with Attempt, and compares
 * what OnRoundEnd fills in. The second asks a RoundHandler alone how it writes the measures of the
 * opening board.
 */
using Quadrivon.Bots;
using Quadrivon.Generation.Pipeline;
using Quadrivon.Session.Results;
using Quadrivon.Session.Rules;

namespace Quadrivon.Session.Tests.Rules;

public sealed class RoundHandlerTests : SessionTest
{
    [Fact]
    public void A_round_records_every_attempt_and_placement()
    {
        Driver.StartNewGame();
        Lay("XXXXXX", "XXXXXX", "XXXXXX", "", "", "", "", "X");
        Game.OnGenFinished(
            new GenResult([OneBrick, TwoByThree, ThreeAcross]) { NewSeriesId = "S", NewIndex = 1, TagId = 7 },
            new SetSlotsRet());

        // Each tick is cut to whole milliseconds before it is added, so three of 16.9 give 48 and
        // not 50.
        Attempt(think: [0.0169f, 0.0169f, 0.0169f], drag: 0.5f, new BotMove(1, -1, -1));
        Attempt(think: [1], drag: 0.25f, new BotMove(1, 6, 0));
        Attempt(think: [2], drag: 0.125f, new BotMove(0, 3, 4));
        var round = new RoundEndRet();
        Game.OnRoundEnd(round, isFailed: true);

        Assert.Equal(
            ["48,1,500,-1,-1|1000,1,250,6,0", "2000,0,125,3,4", null],
            round.Moves.Select(move => move?.GetMoveDetail()));
        // The refused try counts towards the move: 48 + 1000 thinking and 500 + 250 dragging make
        // 1798. The third shape was not placed, so its entry is null.
        Assert.Equal(
            ["153,1,6,0,1798,1048,750", "101,0,3,4,2125,2000,125", null], round.Moves.Select(move => move?.PosInfo()));
        Assert.Equivalent(
            new { BlockScore = 66, CrushRows = 3, FillRate = 1, LineNum = 2, BlockBoard = "AAAAAAAAAIA=" },
            round.Moves[0]);
        Assert.Equivalent(new { RoundNum = 1, SeriesIndex = 1, TagId = 7 }, round);
        Assert.Equivalent(new { MoveIndex = 2, RoundScore = 67, CrushRows = 1, MoreCrushTime = 1 }, round);
        // The plain sum of all ticks, without the cutting used for the moves.
        Assert.Equal(3.9257f, round.CostTime, precision: 3);
    }

    [Fact]
    public void A_round_opens_with_the_measures_of_its_board()
    {
        var rounds = new RoundHandler();
        var round = new RoundEndRet();

        rounds.OnNewRound(23, 0.5f, 1.25f, 0, 3);
        rounds.GetRoundEndInfo(round);

        Assert.Equal("23.00,0.50,1.25,0.00,3", round.BoardRec);
    }

    private void Attempt(float[] think, float drag, BotMove move)
    {
        // Thinking is ticked before the try begins and dragging after it, which is how the round
        // tells them apart.
        Array.ForEach(think, Game.TickRound);
        Game.OnPlayerTryFill(move.Slot);
        Game.TickRound(drag);
        Drop(move.Slot, move.X, move.Y);
    }
}
