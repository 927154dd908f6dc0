using Quadrivon.Core.Store.Replay;

namespace Quadrivon.Session.Replay.Actions;

/// <summary>The blocks of one round, and how they were placed.</summary>
public sealed record RoundAction : BaseAction
{
    public int SeqId { get; init; }

    public int[] GenBlocks { get; init; } = [];

    public int GenExpId { get; init; }

    public int GenRoundId { get; init; }

    public List<MoveData> Moves { get; init; } = [];

    public override int GetSeqId() => SeqId;
}
