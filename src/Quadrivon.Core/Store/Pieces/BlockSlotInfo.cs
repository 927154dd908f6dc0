namespace Quadrivon.Core.Store.Pieces;

/// <summary>One saved slot.</summary>
public sealed class BlockSlotInfo
{
    public BlockSlotInfo()
    {
    }

    public BlockSlotInfo(int shapeId, int color) => (ShapeId, Color) = (shapeId, color);

    /// <summary>-1 for an empty slot.</summary>
    public int ShapeId { get; set; }

    public int Color { get; set; }
}
