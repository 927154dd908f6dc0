/*
 * Plays a first run from launch to the start of a second game and compares the analytics events
 * sent with a fixed list. The route is the policy dialog, the survey, the tutorial, a game lost on
 * purpose and a click on play again. The expected lines are templates that become regular
 * expressions, so values that vary between runs are matched loosely while names, order and the
 * number of list entries stay exact. Changing a step of the route means changing the list with it.
 */
using System.Text.RegularExpressions;
using Quadrivon.Game.Ui;
using Quadrivon.Harness.Services;

namespace Quadrivon.Game.Tests.Flow;

public sealed class FirstRunEventsTests() : PlayTest(country: "DE")
{
    /// <summary>
    /// The number that each event of the run must carry as its platform.
    /// </summary>
    private const int MakersPlatform = 8;

    /// <summary>A ~ stands for a time, an id or a choice of the dealing tables.</summary>
    private static readonly string[] _expected =
    [
        "perf_monitor type='app_start' step='sdk_inited' cost_time=~ total_time=~",
        "scr_show source='app_start' scr_name='splash_scr'",
        "scr_show source='splash_scr' scr_name='loading_scr'",
        "perf_monitor type='app_start' step='framework_inited' cost_time=~ total_time=~",
        "perf_monitor type='app_start' step='game_inited' cost_time=~ total_time=~",
        "dlg_show source='home_scr' dlg_name='terms_policy_dlg' timing='auto'",
        "btn_click source='terms_policy_dlg' btn_name='yes_btn'",
        "dlg_show source='splash_scr' dlg_name='question_dlg' timing='auto'",
        "question_click question_id='1' answer_text='3'",
        "question_click question_id='2' answer_text='2'",
        "question_click question_id='3' answer_text='2'",
        "new_game_start game_id='~' source='first_home_scr' type='classic' group_id='1_901'",
        "scr_show source='loading_scr' scr_name='main_scr'",
        Lesson(shape: 105, lines: 3, points: 63, score: 84),
        Lesson(shape: 111, lines: 4, points: 124, score: 152),
        Lesson(shape: 153, lines: 5, points: 206, score: 234),
        "round_end cost_time=~ game_id='~' round_result='next' line_num='2,2,4' fill_rate='9,18,27' "
        + "block_id='119,119,119' crush_rows='0,0,0' total_crush_times=0 algo_result='~,~,~,~,~,~,~,1' "
        + "behavior_detail='~,0,~,0,0;~,2,~,3,0;~,1,~,0,3' "
        + "block_position='119,0,0,0,~,~,~;119,2,3,0,~,~,~;119,1,0,3,~,~,~' "
        + "block_board='4ODgAAAAAAA=;/Pz8AAAAAAA=;/Pz84ODgAAA=' board_recognize='0.00,~,~,~,~' "
        + "block_score='243,252,261' round_score='27' total_morecrush_times=0 combo_num='0,0,0' place_block_num=3",
        "round_end cost_time=~ game_id='~' round_result='fail' line_num='2,-1,-1' fill_rate='36,-1,-1' "
        + "block_id='119,119,119' crush_rows='0,-1,-1' total_crush_times=0 algo_result='~,~,~,~,~,~,~,2' "
        + "behavior_detail='~,1,~,3,3;-1;-1' block_position='119,1,3,3,~,~,~;-1;-1' "
        + "block_board='/Pz8/Pz8AAA=;-1;-1' board_recognize='27.00,~,~,~,~' "
        + "block_score='270,-1,-1' round_score='9' total_morecrush_times=0 combo_num='0,-1,-1' place_block_num=1",
        "game_end end_type='ending' score=270 end_combo_num=0 enter_combo_times=0 best_record=270 cost_time=~ "
        + "game_id='~' combo_times_num='0-0-0' group_id='1_901' total_solve_times='0'",
        "scr_show source='main_scr' scr_name='ending_scr'",
        "btn_click source='ending_scr' btn_name='nextplay_btn'",
        "scr_show source='ending_scr' scr_name='main_scr'",
        "new_game_start game_id='~' source='ending_scr' type='classic' group_id='~_~'",
    ];

    [Fact]
    public void A_first_run_reports_every_step_in_order()
    {
        AgreeAndAnswerTheSurvey();
        PlayTutorialAndLoseWithBigBlocks();
        Player.Click(UIType.ResultPage, PlayAgainButton);
        Player.WaitForTurn();

        var events = App.Machine.Native.SentEvents();
        // Zip stops at the shorter list, so the length is compared after the loop. Matching first
        // makes a failure name the first event that differs instead of only a wrong count.
        foreach (var (expected, sent) in _expected.Zip(events))
        {
            // Escape leaves the ~ alone, so it can be replaced afterwards. The class it becomes
            // also matches nothing at all, but no comma, semicolon or quote, so '~,~' still
            // demands exactly two entries.
            Assert.True(
                Regex.IsMatch($"{sent}", $"^{Regex.Escape(expected).Replace("~", @"[\w.-]*")}$"),
                $"Expected: {expected}\nSent:     {sent}");
        }

        Assert.Equal(_expected.Length, events.Count);
        Assert.All(events, sent => Assert.Equal(MakersPlatform, sent.Platform));
        // Events without a game id drop out here. The first game has seven: its start, three
        // lessons, two later rounds and its end. The second has only its start.
        var eventsByGame = events.Select(sent => sent["game_id"]).OfType<string>().CountBy(id => id);
        Assert.Equal([7, 1], eventsByGame.Select(game => game.Value));
    }

    /// <summary>
    /// Builds the round_end line of one tutorial step, in which a single block is placed and only
    /// the middle entry of block_id names a shape. The last lesson's score of 234 carries into the
    /// game that follows, whose first block brings it to 234 + 9 = 243.
    /// </summary>
    private static string Lesson(int shape, int lines, int points, int score) =>
        "round_end cost_time=~ game_id='~' round_result='next' line_num='0,-1,-1' fill_rate='0,-1,-1' "
        + $"block_id='-1,{shape},-1' crush_rows='{lines},-1,-1' total_crush_times=1 algo_result='0,0,0,0,0,0,0,0' "
        + "behavior_detail='0;0;0' block_position='0;0;0' block_board='0;0;0' board_recognize='-1,-1,-1,-1,-1' "
        + $"block_score='{score},-1,-1' round_score='{points}' total_morecrush_times=1 combo_num='0,-1,-1' "
        + "place_block_num=1";

    /// <summary>
    /// Handles the dialogs in the order they appear. The choices made here fix the answer_text
    /// values 3, 2 and 2 in the expected events.
    /// </summary>
    private void AgreeAndAnswerTheSurvey()
    {
        App.RunUntilInitialized();
        Player.Click(UIType.PrivacyPolicy, "Dialog/Content/Button/ComfirmBtn");
        foreach (var answer in new[] { "Page1/Age45", "Page2/Female", "Page3/No" })
        {
            Player.Click(UIType.LocalSurveyDialog, $"Dialog/Content/Middle/{answer}");
            // Gives the next page time to appear before it is clicked.
            App.Run(1);
        }

        App.RunUntil(() => App.HasStartedGame);
    }

    /// <summary>Four squares of three leave room for no fifth.</summary>
    private void PlayTutorialAndLoseWithBigBlocks()
    {
        // Switched on before the tutorial so that the first deal after it already offers three
        // squares. The tutorial's own shapes stay as they are.
        Player.Controller.DebugHandler.EnableBigBlockAlgo(true);
        Player.PlayTutorial();
        // The first three drops use up one deal, in the slot order that block_position reports,
        // and the fourth takes a square from the next. Together they cover cells 0 to 5 both ways,
        // leaving strips two cells wide that cannot hold a square of three.
        foreach (var (slot, x, y) in new[] { (0, 0, 0), (2, 3, 0), (1, 0, 3), (1, 3, 3) })
        {
            Player.WaitForTurn();
            Player.Drop(slot, x, y);
        }

        Player.WaitFor(UIType.ResultPage);
        // Switched off before the second game begins, so its blocks are not forced.
        Player.Controller.DebugHandler.EnableBigBlockAlgo(false);
    }
}
