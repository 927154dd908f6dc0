namespace Quadrivon.Board;

/// <summary>The fixed numbers of the game, and the block-entity rows that code refers to by id.</summary>
public static class CoreDefine
{
    public const int SizeX = 8;
    public const int SizeY = 8;
    public const int SlotCount = 3;
    public const int ConfBlockConstantId = 1;

    /// <summary>The score from which emptying the board earns <see cref="ClearBoardScore"/>.</summary>
    public const int ClearBoardThreshold = 400;
    public const int ClearBoardScore = 300;

    public const int NormalBrickId = 10001;
    public const int TrekStartConfigId = 10034;
    public const int TrekMoverConfigId = 10036;
    public const int JigsawPlotConfigId = 10037;
    public const int TrekKeyAttachConfigId = 10038;
}
