using Quadrivon.Board;
using Quadrivon.Core.Pools;
using Quadrivon.Core.Store.Play;

namespace Quadrivon.Session.Results;

/// <summary>The summary of a round, for its analytics event.</summary>
public sealed class RoundEndRet : IPoolObject
{
    public string GameId { get; set; } = "";

    public int RoundNum { get; set; }

    /// <summary>The shape ids that were offered.</summary>
    public int[] Blocks { get; set; } = [];

    public int GroupRuleId { get; set; }

    public int GroupId { get; set; }

    public int LevelId { get; set; }

    public string SeriesId { get; set; } = "";

    /// <summary>Counted from 1.</summary>
    public int SeriesIndex { get; set; }

    public int TagId { get; set; }

    public int LogicId { get; set; }

    /// <summary>Three entries: the placed blocks in order, then nulls.</summary>
    public MoveData?[] Moves { get; set; } = [];

    /// <summary>The number of placed blocks.</summary>
    public int MoveIndex { get; set; }

    public int RoundScore { get; set; }

    /// <summary>Seconds of the player's turn.</summary>
    public float CostTime { get; set; }

    /// <summary>Drops that cleared more than two lines.</summary>
    public int MoreCrushTime { get; set; }

    /// <summary>Drops that cleared a line.</summary>
    public int CrushRows { get; set; }

    /// <summary>The board's measures at the start of the round, as text.</summary>
    public string BoardRec { get; set; } = "";

    public bool IsGuide { get; set; }

    /// <summary>Sums up a round from its record, whose block ids and moves it then shares.</summary>
    public void Describe(RoundStore round)
    {
        var dealt = round.GenData;
        RoundNum = round.RoundNum;
        Blocks = dealt.BlockId;
        GroupRuleId = dealt.GroupRuleId;
        GroupId = dealt.GroupId;
        LevelId = dealt.LevelId;
        SeriesId = dealt.SeriesId ?? "";
        SeriesIndex = dealt.SeriesIndex + 1;
        TagId = dealt.TagId;
        LogicId = dealt.LogicId;
        RoundScore = round.RoundScore;
        CostTime = round.CostTime;
        MoreCrushTime = round.MoreCrushTime;
        CrushRows = round.CrushRows;
        BoardRec = round.BoardRec ?? "";
        MoveIndex = round.CurrentMoveIndex;
        Moves = new MoveData?[CoreDefine.SlotCount];
        for (var i = 0; i < Math.Min(MoveIndex, Moves.Length); i++)
        {
            Moves[i] = round.Moves?.ElementAtOrDefault(i);
        }
    }

    public void OnSpawn() => IsGuide = false;

    public void OnRecycle()
    {
    }
}
