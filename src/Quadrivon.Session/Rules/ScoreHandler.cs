/*
 * Turns the result of a drop into points and keeps the running score and the best score in step.
 * AddScore works out the points and the empty-board bonus, ForceAddScore books their sum, and
 * UpdateBestScore hands the new total to playData and decides whether the record fell. The running
 * score and the best at the start of the game sit in one ScoreData, which Load and Store copy from
 * and to a ScoreStore.
 */
using Quadrivon.Board;
using Quadrivon.Core.Store.Play;
using Quadrivon.Session.Progress;
using Quadrivon.Session.Results;

namespace Quadrivon.Session.Rules;

/// <summary>Scores drops and keeps the best score up to date.</summary>
public sealed class ScoreHandler(PlayDataManager playData)
{
    private const int PointsPerLine = 10;

    private readonly ScoreData _data = new();

    public static int GetFillScore(int fillCount) => fillCount;

    /// <summary>
    /// Three lines at combo 1 give 3 * 2 * 2 * 10 = 120. The Math.Max keeps a single line from
    /// scoring 0: at combo 0 it gives 10.
    /// </summary>
    public static int GetClearScore(int clearCount, int combo) =>
        clearCount * (combo + 1) * Math.Max(1, clearCount - 1) * PointsPerLine;

    /// <param name="newScore">The score with the drop's own points, before the bonus.</param>
    public static int GetEmptyBoardScore(int newScore, bool isEmptyBoard) =>
        isEmptyBoard && newScore >= CoreDefine.ClearBoardThreshold ? CoreDefine.ClearBoardScore : 0;

    public void Load(ScoreStore store)
    {
        _data.Score = store.Score;
        _data.StartBestScore = store.StartBestScore;
    }

    public void Store(ScoreStore store)
    {
        store.Score = _data.Score;
        store.StartBestScore = _data.StartBestScore;
    }

    public int GetScore() => _data.Score;

    public void SetScore(int score) => _data.Score = score;

    /// <summary>Scores a drop whose combo has already been counted.</summary>
    public void AddScore(FillRet fillRet, ScoreRet scoreRet)
    {
        var placement = fillRet.FillDetailRet.Main;
        var points = GetFillScore(placement.AddList.Count)
            + GetClearScore(placement.GetClearedLineCount(), fillRet.ComboRet.Combo);
        // The threshold is tested against the score with this drop's points, so the drop itself
        // can lift the score over it.
        var bonus = GetEmptyBoardScore(_data.Score + points, fillRet.IsClearBoard);
        scoreRet.ClearAdded = points;
        scoreRet.EmptyAdded = bonus;
        ForceAddScore(points + bonus, scoreRet);
    }

    public void ForceAddScore(int add, ScoreRet scoreRet)
    {
        scoreRet.OldScore = _data.Score;
        scoreRet.ScoreAdded = add;
        scoreRet.NewScore = _data.Score += add;
        UpdateBestScore(scoreRet.OldScore, scoreRet.NewScore, scoreRet);
    }

    /// <summary>A record breaks once a game: when the score first passes the best that stood at its start.</summary>
    public void UpdateBestScore(int oldScore, int newScore, ScoreRet scoreRet)
    {
        scoreRet.OldBestScore = playData.GetBestScore();
        playData.SetBestScore(newScore, force: false);
        scoreRet.BestScore = playData.GetBestScore();

        var record = _data.StartBestScore;
        // With a record of 100, going from 100 to 110 breaks it, but going from 110 to 120 does
        // not, as the old score is already past it.
        if (record != 0 && oldScore <= record && record < newScore)
        {
            scoreRet.IsBreakRecord = true;
            playData.AddBreakRecordCount();
        }
    }
}
