namespace Quadrivon.Board.Results;

/// <summary>One cell that sank or rose, with the ids of the pieces on it (0 where there is none).</summary>
public sealed class SinkState
{
    public bool IsSink { get; set; }

    public int PlotId { get; set; }

    public int PlotAttachId { get; set; }

    public int BrickId { get; set; }

    public int BrickAttachId { get; set; }
}
