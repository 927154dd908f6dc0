/*
 * Checks the points for cleared lines, the bonus for an emptied board, and how a combo grows,
 * lapses and is recorded. The constructor starts a game, and the tests lay boards by hand so that
 * a drop clears exactly what they want. DropOne makes one such drop with or without a clear, and
 * Runs writes the finished combos as first round, last round and highest combo.
 */
using Quadrivon.Session.Results;
using Quadrivon.Session.Rules;

namespace Quadrivon.Session.Tests.Rules;

public sealed class ScoreAndComboTests : SessionTest
{
    public ScoreAndComboTests() => Driver.StartNewGame();

    [Theory]
    [InlineData(0, new[] { 0, 10, 20, 60, 120, 200, 300 })]
    [InlineData(2, new[] { 0, 30, 60, 180, 360, 600, 900 })]
    public void Lines_score_by_their_number_and_the_combo(int combo, int[] points) =>
        Assert.Equal(points, Enumerable.Range(0, 7).Select(lines => ScoreHandler.GetClearScore(lines, combo)));

    [Theory]
    [InlineData(380, 0, 26, 300)]
    [InlineData(374, 0, 26, 300)]
    [InlineData(373, 0, 26, 0)]
    [InlineData(380, 2, 66, 300)]
    public void Clearing_the_board_earns_its_bonus_from_400_points(int score, int combo, int points, int bonus)
    {
        // The shape is two wide and three high, so it completes both columns and leaves nothing.
        // It earns 6 + 20 * (combo + 1): 26 or 66. The bonus looks at the new score, so 374 + 26 =
        // 400 earns it and 399 does not.
        Lay("", "", "", "XX", "XX", "XX", "XX", "XX");
        Game.SetScore(score);
        if (combo > 0)
        {
            // One less than wanted, because the clear itself raises the combo by one.
            Game.ForceSetCombo(combo - 1);
        }

        var fill = DropShape(TwoByThree, 0, 0);

        Assert.True(fill.IsClearBoard);
        Assert.Equivalent(
            new
            {
                OldScore = score,
                ClearAdded = points,
                EmptyAdded = bonus,
                ScoreAdded = points + bonus,
                NewScore = score + points + bonus,
                BestScore = score + points + bonus,
            },
            fill.ScoreRet);
    }

    [Theory]
    [InlineData("CC..C...C", "011122200", "1-1-2")]
    [InlineData("..C", "000", "")]
    [InlineData("C...C", "00000", "")]
    [InlineData("CCC...CC", "01222001", "1-1-2,1-1-1")]
    public void A_clear_within_three_drops_of_the_last_raises_the_combo(string drops, string combos, string runs)
    {
        var results = drops.Select(drop => DropOne(clears: drop == 'C')).ToList();

        Assert.Equal(combos, string.Concat(results.Select(result => result.Combo)));
        // Only a drop that clears reports a combo, even while the number is still held from
        // before.
        Assert.Equal(drops.Zip(combos, (drop, combo) => drop == 'C' && combo > '0'), results.Select(r => r.HasCombo));
        Assert.Equal(combos.Select(combo => combo > '1'), results.Select(result => result.HeartMode));
        Assert.Equal(runs, Runs(Driver.EndGame()));
    }

    [Fact]
    public void An_interruption_ends_the_combo_in_the_round_it_came()
    {
        DropOne(clears: true);
        DropOne(clears: true);
        DropOne(clears: true);
        Game.StartNewRound();

        Game.OnInterrupt();

        // Comes right after earlier clears yet gives 0 instead of 3, so the interruption also ends
        // the three-drop window. The run is closed in round 2, where it was interrupted.
        Assert.Equal(0, DropOne(clears: true).Combo);
        var end = Driver.EndGame();
        Assert.Equal(("1-2-2", 2, 1), (Runs(end), end.MaxComboNum, end.EnterComboTimes));
        Assert.Equal(1, PlayData.InGame.InterruptTimes);
    }

    private static string Runs(EndGameRet end) =>
        string.Join(',', end.ComboRecords.Select(run => $"{run.EnterComboTime}-{run.EndComboTime}-{run.BestCombo}"));

    private ComboRet DropOne(bool clears)
    {
        // Replaces the whole board, so earlier drops cannot affect this one. The top row lacks
        // only its first cell, which the single brick fills.
        Lay(clears ? ".XXXXXXX" : "");
        return DropShape(OneBrick, 0, 0).ComboRet;
    }
}
