/*
 * Builds the analytics events of a game from its result records and sends them. Each public Send
 * method copies a record into an event type and passes it to the private Send, which goes through
 * GameAnalytics, so GameAnalytics.Init must have run first. Round reports pass through Describe,
 * which uses PerMove to line up the moves' values by slot. EndLastGame rebuilds both end records
 * from a saved game and then takes the same paths, the round before the game.
 */
using System.Globalization;
using Quadrivon.Board;
using Quadrivon.Core.Data;
using Quadrivon.Core.Store.Play;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Game.Services.Milestones;
using Quadrivon.Session.Progress;
using Quadrivon.Session.Results;

namespace Quadrivon.Game.Services.Analytics;

/// <summary>Turns a game's result records into its analytics events.</summary>
public sealed class GameEventHandler(EnvDataManager env, PlayDataManager playData)
{
    /// <summary>The group reported for a game that no generation gave one: the tutorial's.</summary>
    private const string TutorialGroup = "1_901";

    /// <summary>
    /// Fills the place of a slot without a move, or of a move whose text is null, so that later
    /// values keep their positions.
    /// </summary>
    private const string Missing = "-1";
    /// <summary>
    /// In characters, inclusive: a text of 500 is kept, one of 501 is replaced by an empty text.
    /// </summary>
    private const int MaxBehaviorDetailLength = 500;

    /// <summary>
    /// Writes each run as enter-end-best and joins the runs with commas: runs (3, 7, 4) and (12,
    /// 15, 3) give "3-7-4,12-15-3". Null and an empty list both give one triple of zeros, so the
    /// text is never empty and its pair is always added.
    /// </summary>
    public static string GetComboTimesNum(List<ComboRecordInfo>? eachComboCount) => eachComboCount is null or []
        ? "0-0-0"
        : string.Join(',', eachComboCount.Select(run => $"{run.EnterComboTime}-{run.EndComboTime}-{run.BestCombo}"));

    /// <summary>
    /// Rule 2 and group 15 are reported as "2_15". The ids come from the caller, not from the start
    /// record.
    /// </summary>
    public void SendNewGameStart(
        NewGameStart.SourceEnum source, StartGameRet startGameRet, int groupRuleId, int groupId) =>
        Send(new NewGameStart
        {
            GameId = startGameRet.GameId,
            Source = source,
            Type = NewGameStart.TypeEnum.TypeClassic,
            GroupId = $"{groupRuleId}_{groupId}",
        });

    public void SendRecordBreak(BreakRecordRet breakRecordRet) =>
        Send(new RecordBreak { GameId = breakRecordRet.GameId, BestRecord = breakRecordRet.BestScore });

    public void SendRoundEndEvent(RoundEndRet ret, RoundEnd.RoundResultEnum roundResult)
    {
        // Describe cannot know how the round ended, so the result is set on a copy here, before
        // the tutorial's details are replaced.
        var report = Describe(ret) with { RoundResult = roundResult };
        Send(ret.IsGuide ? WithoutDetails(report) : report);
    }

    /// <summary>Also reports the play-count milestones that this game reached.</summary>
    public void SendGameEndEvent(EndGameRet ret, GameEnd.EndTypeEnum endType)
    {
        // A start group id of 0 marks a game without a generated group and is reported as
        // TutorialGroup, whatever the rule id says.
        Send(new GameEnd
        {
            EndType = endType,
            Score = ret.Score,
            EndComboNum = ret.MaxComboNum,
            EnterComboTimes = ret.EnterComboTimes,
            BestRecord = ret.BestScore,
            CostTime = Milliseconds(ret.GameTime),
            GameId = ret.GameId,
            ComboTimesNum = GetComboTimesNum(ret.ComboRecords),
            GroupId = ret.StartGroupId == 0 ? TutorialGroup : $"{ret.StartGroupRuleId}_{ret.StartGroupId}",
            TotalSolveTimes = Text(ret.PuzzleSolvedCount),
        });
        // Runs after the game's own event and reads the finish count at this moment, so a caller
        // that wants this game counted must have recorded it before.
        AnalyticsQxr.TrySendOnFinish(env.LivingDays, playData.GetFinishCount());
    }

    /// <summary>Reports the last round and the end of a game that is being abandoned, from its saved record.</summary>
    public void EndLastGame(BasicPlayStore gameData, RoundEnd.RoundResultEnum roundResult, GameEnd.EndTypeEnum endType)
    {
        // A saved game without an id gets an empty one, which leaves the game_id pair out of both
        // events.
        var round = new RoundEndRet { GameId = gameData.GameId ?? "" };
        // This is the record's own Describe, which loads the saved round into it; the one in this
        // class later turns the record into an event.
        round.Describe(gameData.Round);
        SendRoundEndEvent(round, roundResult);

        // The score comes from the saved game but the best score from the play data, as it stands
        // now.
        var game = new EndGameRet(gameData.Score.Score, playData.GetBestScore())
        {
            GameId = round.GameId,
            MaxComboNum = gameData.Combo.BestComboCount,
            EnterComboTimes = gameData.Combo.EnterComboTimes,
            ComboRecords = gameData.Combo.ComboRecords,
            GameTime = gameData.GameTime,
            PuzzleSolvedCount = gameData.SolvedPuzzleCount,
            StartGroupId = gameData.StartGroupId,
            StartGroupRuleId = gameData.StartGroupRuleId,
        };
        // Goes through the same method as a game that ended normally, so an abandoned game also
        // reaches the milestone check.
        SendGameEndEvent(game, endType);
    }

    /// <summary>
    /// Mixes three shapes of text: one value per slot from PerMove, all block ids as they come, and
    /// eight round-wide numbers in AlgoResult. WithoutDetails must keep the same number of places
    /// when these change.
    /// </summary>
    private static RoundEnd Describe(RoundEndRet ret)
    {
        // Built ahead of the event because its length decides whether it is reported. Too long a
        // text is dropped whole, since a cut one would end in the middle of a move.
        var behavior = PerMove(ret, ';', move => move.GetMoveDetail());
        return new RoundEnd
        {
            CostTime = Milliseconds(ret.CostTime),
            GameId = ret.GameId,
            LineNum = PerMove(ret, move => move.LineNum),
            FillRate = PerMove(ret, move => move.FillRate),
            BlockId = string.Join(',', ret.Blocks),
            CrushRows = PerMove(ret, move => move.CrushRows),
            TotalCrushTimes = ret.CrushRows,
            AlgoResult = string.Join(
                ',',
                ret.GroupRuleId, ret.GroupId, ret.LevelId, ret.SeriesId,
                ret.SeriesIndex, ret.TagId, ret.LogicId, ret.RoundNum),
            BehaviorDetail = behavior.Length > MaxBehaviorDetailLength ? "" : behavior,
            BlockPosition = PerMove(ret, ';', move => move.PosInfo()),
            BlockBoard = PerMove(ret, ';', move => move.BlockBoard),
            BoardRecognize = ret.BoardRec,
            BlockScore = PerMove(ret, move => move.BlockScore),
            RoundScore = Text(ret.RoundScore),
            TotalMorecrushTimes = ret.MoreCrushTime,
            ComboNum = PerMove(ret, move => move.ComboNum),
            PlaceBlockNum = ret.MoveIndex,
        };
    }

    /// <summary>
    /// The tutorial's rounds are scripted, so their dealing and dragging would only skew the figures.
    /// </summary>
    private static RoundEnd WithoutDetails(RoundEnd report) => report with
    {
        AlgoResult = "0,0,0,0,0,0,0,0",
        BehaviorDetail = "0;0;0",
        BlockPosition = "0;0;0",
        BlockBoard = "0;0;0",
        BoardRecognize = "-1,-1,-1,-1,-1",
    };

    /// <summary>
    /// Numbers are joined with commas; the overload below takes the separator for texts.
    /// </summary>
    private static string PerMove(RoundEndRet ret, Func<MoveData, int> value) =>
        PerMove(ret, ',', move => Text(value(move)));

    /// <summary>
    /// Goes through the slots, not the moves, so the result has exactly SlotCount values. With
    /// three slots and two moves of values 1 and 0 it gives "1,0,-1"; a move beyond the last slot
    /// is not reported.
    /// </summary>
    private static string PerMove(RoundEndRet ret, char separator, Func<MoveData, string?> text) => string.Join(
        separator,
        Enumerable.Range(0, CoreDefine.SlotCount)
            .Select(index => ret.Moves.ElementAtOrDefault(index) is { } move ? text(move) ?? Missing : Missing));

    /// <summary>
    /// The cast cuts towards zero, so 1.2345 seconds become 1234.
    /// </summary>
    private static int Milliseconds(float seconds) => (int)(seconds * TimeSpan.MillisecondsPerSecond);

    /// <summary>
    /// The invariant culture keeps digits and minus sign the same whatever the device's language.
    /// </summary>
    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static void Send(IAnalyticsBundle report) => GameAnalytics.SendEvent(report, AnalyticsPlatform.Quillmont);
}
