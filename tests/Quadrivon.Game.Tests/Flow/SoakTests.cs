/*
 * Runs the soak harness with fixed seeds and expects an empty list of findings, then breaks the
 * game on purpose to show that the harness notices. The first two tests pass a SoakReport to the
 * harness and read their verdict from it.
 */
using Quadrivon.Game.Presentation.Grids;
using Quadrivon.Game.Ui;
using Quadrivon.Harness;
using Quadrivon.Harness.Playing;
using Quadrivon.Harness.Soak;

namespace Quadrivon.Game.Tests.Flow;

/// <summary>Short runs of the soak benchmark. Its <c>--seed</c> option looks further.</summary>
public sealed class SoakTests
{
    private readonly SoakReport _report = new();

    [Fact]
    public void Random_play_logs_no_error_and_never_traps_the_player()
    {
        using var run = new LongRun(seed: 1, _report);

        run.Run(frames: 15_000, withRestarts: true);

        AssertNothingFound();
        // Without this, a run that hardly checked anything would pass as well.
        Assert.True(_report.ChecksPassed >= 5, $"Only {_report.ChecksPassed} checks were made.");
    }

    [Fact]
    public void The_game_starts_and_takes_a_drop_on_damaged_data()
    {
        DamagedStarts.Run(starts: 20, seed: 1, _report);

        AssertNothingFound();
        Assert.NotEqual(0, _report.DamageReports.Total);
    }

    [Fact]
    public void The_soak_notices_a_brick_that_is_not_shown_and_a_dialog_with_no_way_out()
    {
        using var app = new TestApp();
        var player = new Player(app).Returning(SavedGame.AboutToEnd());
        var patient = new PatientPlayer(player);
        patient.ReachTurn();
        Assert.Null(patient.LookClosely());

        var board = app.Stage.Root.GetComponentsInChildren<BoardChess>().Single();
        // Only the node is hidden; the block stays in Blocks, so the view no longer matches the
        // board. The null result just before shows that nothing was wrong until then.
        board.Blocks.First().BlockView.Node.SetActive(false);
        Assert.NotNull(patient.LookClosely());

        app.Game.UIMgr.OpenPage(UIType.AttPopupDialog);
        Assert.Throws<TimeoutException>(patient.ReachTurn);
    }

    private void AssertNothingFound() => Assert.True(!_report.Examples.Any(), string.Join('\n', _report.Examples));
}
