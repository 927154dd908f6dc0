using Quadrivon.Core.Clocks;
using Quadrivon.Generation.Pipeline;
using Quadrivon.Session.Dealing;
using Quadrivon.Session.Results;

namespace Quadrivon.Session;

// Rounds, and asking the generator for their blocks.
public sealed partial class GameHandler
{
    public int GetRoundNum() => _roundHandler.GetRoundNum();

    public void RestRoundNum() => _roundHandler.RestRoundNum();

    public void StartNewRound()
    {
        _boardHandler.GetBoardAlgoInfo(out var fillCount, out var split, out var blank, out var strange, out var type);
        _roundHandler.OnNewRound(fillCount, split, blank, strange, type);
    }

    /// <summary>Counts <paramref name="deltaTime"/> seconds of the player's turn into the round's statistics.</summary>
    public void TickRound(float deltaTime) => _roundHandler.Tick(deltaTime);

    public void OnRoundEnd(RoundEndRet ret, bool isFailed)
    {
        if (_roundHandler.AlgoIsPuzzle() && !isFailed)
        {
            _data.SolvedPuzzleCount++;
        }

        ret.GameId = _data.GameId;
        _roundHandler.GetRoundEndInfo(ret);
    }

    public void SetGenerator(BlockGenerator generator) => _dealer.Generator = generator;

    public void SetPuzzleScore(int puzzleScore) => _data.PuzzleScore = puzzleScore;

    /// <summary>Asks for the next three blocks. The task always completes; both types are served alike.</summary>
    public GenTask StartGenBlockTask(EGenType genType) => _dealer.Deal(CreateGenInput());

    /// <summary>The generator's view of the game: copies only, since play may go on while it is read.</summary>
    public GenInput CreateGenInput()
    {
        var (today, ever) = (_playData.Daily, _playData.Global);
        return new GenInput(
                _roundHandler.GetRoundNum(),
                _data.StartTime,
                _data.StartBestScore,
                DateTimeExtension.Now.TimestampMs(),
                _scoreHandler.GetScore(),
                _boardHandler.GetBoardStateBool(),
                _data.InterruptTimes)
            .SetSeries(_data.SeriesId, [.. _data.Series], _data.SeriesIndex)
            .SetBaseInfo(
                _envData.LivingDays,
                today.NewGameCount,
                ever.NewGameCount,
                ever.BreakRecordCount,
                _data.SeriesCount,
                _data.PuzzleCount,
                _comboHandler.GetBestComboCount())
            .SetLevelInfo(_data.ExpId)
            .SetPuzzleInfo(_data.PuzzleScore, _data.R1, _data.R2)
            .SetFinishedRate([.. today.FinishedRate], [.. ever.FinishedRate])
            .SetGroupUsedInfo(today.Group.ToDictionary(), ever.Group.ToDictionary())
            .SetGroupRuleUsedInfo(today.GroupPick.ToDictionary(), ever.GroupPick.ToDictionary())
            .SetGroupInfo(_data.StartGroupId, _data.StartGroupRuleId);
    }

    /// <summary>Records the group of a new game's first round, and counts its use.</summary>
    public void SetStartGroupId(int groupRuleId, int resultGroupId)
    {
        _data.StartGroupId = resultGroupId;
        _data.StartGroupRuleId = groupRuleId;
        _playData.AddGroupRuleUse(resultGroupId);
        _playData.AddGroupPickRuleUse(groupRuleId);
    }

    public void OnGenFinished(GenResult result, SetSlotsRet ret)
    {
        SetSlots(result, ret);
        _data.Apply(result);
        _roundHandler.OnGenFinished(result);
    }
}
