using Quadrivon.Core.Clocks;
using Quadrivon.Core.Store;
using Quadrivon.Core.Store.Play;
using Quadrivon.Core.Store.Player;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Session.Progress;

/// <summary>
/// The running game's record and the player's totals, today's and all-time, read and written in place. Until
/// <see cref="Init"/> binds it to the store it works on blank records of its own, which suits a replay.
/// </summary>
public sealed class PlayDataManager
{
    private const int FinishRatesKept = 30;

    public BasicPlayStore InGame { get; private set; } = BlankGame();

    public GlobalGameStore Global { get; private set; } = new();

    public DailyGameStore Daily { get; private set; } = new();

    /// <summary>Drops a saved game that cannot be played, and starts today's totals on a new day.</summary>
    public void Init()
    {
        var root = StoreRoot.Inst;
        if (SavedGameCheck.FindFault(root.BasicPlay) is { } fault)
        {
            Log.Error($"The saved game was dropped because {fault}.");
            root.BasicPlay = BlankGame();
        }

        InGame = root.BasicPlay;
        Global = root.GlobalGame;
        Daily = root.DailyGame;
        if (Daily.DayId != root.Common.LiveDays)
        {
            Daily.ResetDaily(root.Common.LiveDays);
        }
    }

    /// <summary>Does nothing: the records belong to the store.</summary>
    public void Release()
    {
    }

    /// <summary>Counts a new game and makes <see cref="InGame"/> its record, ready to be loaded.</summary>
    public void OpenNewGame()
    {
        AddNewGameCount();
        OpenGuideGame();
        InGame.Score.StartBestScore = InGame.StartBestScore;
    }

    /// <summary>The same for the tutorial's game, which is not counted and cannot break a record.</summary>
    public void OpenGuideGame()
    {
        InGame.Reset();
        InGame.GameId = Guid.NewGuid().ToString();
        InGame.GameStatus = GameDataDefine.GameStatusPlaying;
        InGame.StartTime = DateTimeExtension.Now.TimestampMs();
        InGame.StartBestScore = GetBestScore();
    }

    public int GetBestScore() => Global.BestScore;

    /// <summary>The best score never falls unless it is forced to.</summary>
    public void SetBestScore(int bestScore, bool force) =>
        Global.BestScore = force ? bestScore : Math.Max(bestScore, Global.BestScore);

    public void ForceSetBestScore(int bestScore) => SetBestScore(bestScore, force: true);

    public int GetFinishCount() => Global.FinishedCount;

    public void SetFinishCount(int count) => Global.FinishedCount = count;

    public int GetTodayFinishCount() => Daily.FinishedCount;

    public void SetTodayFinishCount(int count) => Daily.FinishedCount = count;

    public void AddFinishedCount()
    {
        Daily.FinishedCount++;
        Global.FinishedCount++;
    }

    public void AddBreakRecordCount()
    {
        Daily.BreakRecordCount++;
        Global.BreakRecordCount++;
    }

    public void AddNewGameCount()
    {
        Daily.NewGameCount++;
        Global.NewGameCount++;
    }

    /// <summary>Records a final score as a percentage of the best at its start; a first game has none.</summary>
    public void AddFinishedRate(int score, int startBest)
    {
        if (startBest == 0)
        {
            return;
        }

        var rate = score * 100f / startBest;
        KeepNewest(Daily.FinishedRate, rate);
        KeepNewest(Global.FinishedRate, rate);
    }

    public void AddGroupRuleUse(int groupId)
    {
        CountUse(Daily.Group, groupId);
        CountUse(Global.Group, groupId);
    }

    public void AddGroupPickRuleUse(int groupPickRuleId)
    {
        CountUse(Daily.GroupPick, groupPickRuleId);
        CountUse(Global.GroupPick, groupPickRuleId);
    }

    /// <summary>Revivals refused in a row.</summary>
    public int GetRefuseReviveCount() => Global.RefuseRevivalCount;

    /// <summary>Notes that a revival offer awaits its answer.</summary>
    public void ResetRefuseCountFlag() => Global.RefuseRevivalNeedUpdated = true;

    public bool IsRefuseCountNeedUpdated() => Global.RefuseRevivalNeedUpdated;

    public void OnRevivalChooseMade(bool accept)
    {
        Global.RefuseRevivalNeedUpdated = false;
        Global.RefuseRevivalCount = accept ? 0 : Global.RefuseRevivalCount + 1;
    }

    private static BasicPlayStore BlankGame()
    {
        var game = new BasicPlayStore();
        game.Reset();
        return game;
    }

    private static void KeepNewest(List<float> rates, float rate)
    {
        rates.Insert(0, rate);
        if (rates.Count > FinishRatesKept)
        {
            rates.RemoveRange(FinishRatesKept, rates.Count - FinishRatesKept);
        }
    }

    private static void CountUse(Dictionary<int, int> uses, int id) => uses[id] = uses.GetValueOrDefault(id) + 1;
}
