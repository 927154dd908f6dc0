/*
 * Checks how GameEventHandler turns game and round data into analytics events, comparing whole
 * event texts so that names, order and formatting are all covered. The helpers Round, Move and
 * Combo build data in which nearly every field has its own value, so a number in an event can be
 * traced to its source. The handler reads the best score and finish count from the shared data
 * managers, which therefore have to be filled before an event is sent.
 */
using Quadrivon.Core;
using Quadrivon.Core.Store.Play;
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Harness.Services;
using Quadrivon.Session.Results;

namespace Quadrivon.Game.Tests.Services;

public sealed class GameEventHandlerTests : ServiceTest
{
    /// <summary>
    /// Builds a new handler on each access, so nothing can carry over from one call to the next
    /// except through the data managers.
    /// </summary>
    private GameEventHandler Handler => new(Data.EnvDataMgr, Data.PlayDataMgr);

    [Fact]
    public void An_abandoned_game_reports_its_part_played_round_its_end_and_the_milestone()
    {
        Data.PlayDataMgr.ForceSetBestScore(900);
        // The ninth finished game is what brings the qxr_3d_playcount9 milestone after the two
        // closing events.
        Data.PlayDataMgr.SetFinishCount(9);
        var game = new BasicPlayStore
        {
            GameId = "g",
            GameTime = 12.3456f,
            SolvedPuzzleCount = 2,
            StartGroupRuleId = 3,
            StartGroupId = 12,
            Score = { Score = 250 },
            Combo = { BestComboCount = 4, EnterComboTimes = 2, ComboRecords = [Combo(3, 5, 4), Combo(9, 9, 1)] },
            Round = Round(),
        };

        Handler.EndLastGame(game, RoundEnd.RoundResultEnum.RoundResultFail, GameEnd.EndTypeEnum.EndTypeRestart);

        // Seconds become whole milliseconds with the rest cut off: 12.3456 gives 12345 and 2.5
        // gives 2500. In algo_result the series index 4 appears as 5, and the round number 8 comes
        // last. Each list has three places, and -1 fills the place of the leftover third move, the
        // missing second board and the drag details that were never recorded.
        Assert.Equal(
            [
                "round_end cost_time=2500 game_id='g' round_result='fail' line_num='11,21,-1' fill_rate='12,22,-1'"
                + " block_id='101,102,103' crush_rows='13,23,-1' total_crush_times=2 algo_result='1,2,3,s,5,6,7,8'"
                + " behavior_detail='-1;-1;-1' block_position='0,0,1,2,0,0,0;0,0,1,2,0,0,0;-1' block_board='b;-1;-1'"
                + " board_recognize='r' block_score='14,24,-1' round_score='40' total_morecrush_times=1"
                + " combo_num='15,25,-1' place_block_num=2",
                "game_end end_type='restart' score=250 end_combo_num=4 enter_combo_times=2 best_record=900"
                + " cost_time=12345 game_id='g' combo_times_num='3-5-4,9-9-1' group_id='3_12' total_solve_times='2'",
                "qxr_3d_playcount9 count=0",
            ],
            Events);
    }

    /// <summary>
    /// The guide flag replaces the generation and drag details with zeros and the board text with
    /// -1s, while ordinary figures such as block_score still come from the round. The empty game
    /// result gives the 0-0-0 combo and the group 1_901.
    /// </summary>
    [Fact]
    public void The_tutorial_is_reported_with_its_own_group_and_without_details()
    {
        var round = new RoundEndRet { IsGuide = true };
        round.Describe(Round());

        Handler.SendRoundEndEvent(round, RoundEnd.RoundResultEnum.RoundResultNext);
        Handler.SendGameEndEvent(new EndGameRet(), GameEnd.EndTypeEnum.EndTypeEnding);

        var (roundEnd, gameEnd) = (Native.SentEvents()[0], Native.SentEvents()[1]);
        Assert.Contains(
            "algo_result='0,0,0,0,0,0,0,0' behavior_detail='0;0;0' block_position='0;0;0' block_board='0;0;0'"
            + " board_recognize='-1,-1,-1,-1,-1' block_score='14,24,-1'",
            roundEnd.ToString());
        Assert.Contains("combo_times_num='0-0-0' group_id='1_901'", gameEnd.ToString());
    }

    /// <summary>
    /// The last two arguments, 3 and 12, are joined into group_id, and the type classic is filled
    /// in without being passed.
    /// </summary>
    [Fact]
    public void A_new_game_and_a_record_name_their_game()
    {
        Handler.SendNewGameStart(NewGameStart.SourceEnum.SourceHomeScr, new StartGameRet { GameId = "g" }, 3, 12);
        Handler.SendRecordBreak(new BreakRecordRet { GameId = "g", BestScore = 77 });

        Assert.Equal(
            [
                "new_game_start game_id='g' source='home_scr' type='classic' group_id='3_12'",
                "record_break game_id='g' best_record=77",
            ],
            Events);
    }

    /// <summary>
    /// One more detail is added per pass and the event is sent again. The limit applies to the
    /// joined text, including the ";-1;-1" for the two absent moves: exactly 500 characters still
    /// go out, and anything longer removes the whole parameter instead of cutting it.
    /// </summary>
    [Fact]
    public void The_drag_details_are_left_out_once_they_pass_500_characters()
    {
        var move = new MoveData();
        var round = new RoundEndRet { Moves = [move] };
        for (var attempt = 0; attempt < 100; attempt++)
        {
            move.AddDetail();
            var details = $"{move.GetMoveDetail()};-1;-1";

            Handler.SendRoundEndEvent(round, RoundEnd.RoundResultEnum.RoundResultNext);

            Assert.Equal(details.Length <= 500 ? details : null, Native.SentEvents()[^1]["behavior_detail"]);
        }

        // Shows that the limit really was passed within the 100 attempts; otherwise the loop could
        // succeed without testing the omission.
        Assert.Null(Native.SentEvents()[^1]["behavior_detail"]);
    }

    /// <summary>
    /// The arguments are in the order of the reported text, so Combo(3, 5, 4) appears as 3-5-4.
    /// </summary>
    private static ComboRecordInfo Combo(int from, int to, int best) =>
        new() { EnterComboTime = from, EndComboTime = to, BestCombo = best };

    /// <summary>Two blocks are placed; the third move is left over from an earlier round.</summary>
    private static RoundStore Round() => new()
    {
        RoundNum = 8,
        GenData =
        {
            BlockId = [101, 102, 103],
            GroupRuleId = 1,
            GroupId = 2,
            LevelId = 3,
            SeriesId = "s",
            SeriesIndex = 4,
            TagId = 6,
            LogicId = 7,
        },
        Moves = [Move(10, "b"), Move(20, null), Move(30, "stale")],
        CurrentMoveIndex = 2,
        CostTime = 2.5f,
        CrushRows = 2,
        MoreCrushTime = 1,
        RoundScore = 40,
        BoardRec = "r",
    };

    /// <summary>
    /// The tens digit tells the move and the unit tells the field: 22 is the fill rate of the
    /// second move. The third move's values, 31 to 35, must not turn up in an event.
    /// </summary>
    private static MoveData Move(int tens, string? board) => new()
    {
        LineNum = tens + 1,
        FillRate = tens + 2,
        CrushRows = tens + 3,
        BlockScore = tens + 4,
        ComboNum = tens + 5,
        BlockBoard = board,
        Pos = new Vector2Int(1, 2),
    };
}
