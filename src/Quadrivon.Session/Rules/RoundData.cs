using System.Diagnostics.CodeAnalysis;
using Quadrivon.Board;
using Quadrivon.Core.Store.Play;

namespace Quadrivon.Session.Rules;

/// <summary>The statistics of the round under way.</summary>
internal sealed class RoundData
{
    /// <summary>Counted from 1.</summary>
    public int RoundNum { get; set; }

    public GenData GenData { get; set; } = new();

    public MoveData[] Moves { get; } = [.. Enumerable.Range(0, CoreDefine.SlotCount).Select(_ => new MoveData())];

    /// <summary>The move being played, which is also the number of blocks placed.</summary>
    public int CurrentMoveIndex { get; set; }

    /// <summary>Seconds of the player's turn.</summary>
    public float CostTime { get; set; }

    /// <summary>Drops that cleared a line.</summary>
    public int CrushRows { get; set; }

    /// <summary>Drops that cleared more than two lines.</summary>
    public int MoreCrushTime { get; set; }

    public int RoundScore { get; set; }

    /// <summary>The board's measures at the start of the round, as text.</summary>
    public string BoardRecoginze { get; set; } = "";

    /// <summary>Forgets all but the round number.</summary>
    public void Reset()
    {
        GenData.Reset();
        foreach (var move in Moves)
        {
            move.Reset();
        }

        CurrentMoveIndex = 0;
        CostTime = 0;
        CrushRows = 0;
        MoreCrushTime = 0;
        RoundScore = 0;
        BoardRecoginze = "";
    }

    public bool TryGetCurrentMove([NotNullWhen(true)] out MoveData? move)
    {
        move = CurrentMoveIndex < Moves.Length ? Moves[CurrentMoveIndex] : null;
        return move is not null;
    }

    public void AddMove()
    {
        CurrentMoveIndex++;
        if (TryGetCurrentMove(out var move))
        {
            move.AddDetail();
        }
    }
}
