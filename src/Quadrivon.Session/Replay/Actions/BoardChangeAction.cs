namespace Quadrivon.Session.Replay.Actions;

/// <summary>The whole board, after something other than a drop changed it.</summary>
public sealed record BoardChangeAction : BaseAction
{
    public int SeqId { get; init; }

    public int Score { get; init; }

    /// <summary>The occupancy, row by row from the top: see <see cref="PlayerReplayDefine.GridStride"/>.</summary>
    public bool[] Grid { get; init; } = new bool[PlayerReplayDefine.GridSize];

    public override int GetSeqId() => SeqId;
}
