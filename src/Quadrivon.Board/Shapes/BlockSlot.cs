using Quadrivon.Board.Pieces;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Board.Shapes;

/// <summary>One of the places where a block is offered to the player.</summary>
public sealed class BlockSlot(int id)
{
    /// <summary>The shape id of an empty slot.</summary>
    public const int EmptyId = -1;

    public int SlotId { get; } = id;

    /// <summary>The shape that the slot was last filled with.</summary>
    public int OriginalBlockId { get; private set; } = EmptyId;

    /// <summary>The shape that the slot offers now.</summary>
    public int CurBlockId { get; private set; } = EmptyId;

    public bool CanRotate { get; private set; }

    public BlockShape Shape { get; } = new();

    /// <summary>An <see cref="EBlockColor"/> as its number.</summary>
    public int Color { get; private set; }

    public bool UseRGB { get; private set; }

    public bool IsEmpty => CurBlockId == EmptyId;

    public bool HasRotated => OriginalBlockId != CurBlockId;

    public bool IsSlotEmpty() => IsEmpty;

    /// <summary>Empties the slot; it keeps its colour.</summary>
    public void Clear()
    {
        OriginalBlockId = CurBlockId = EmptyId;
        CanRotate = false;
        Shape.Clear();
    }

    /// <summary>Fills the slot with new bricks. A negative id leaves it without any.</summary>
    public void ResetBlockId(int blockId, int color)
    {
        OriginalBlockId = CurBlockId = blockId;
        Color = color;
        Shape.Clear();
        if (blockId >= 0)
        {
            Shape.AddBricks(ConfBlockShape.Get(blockId) ?? FallBack(blockId), (EBlockColor)color);
        }
    }

    public void SetRGB(bool enable)
    {
        UseRGB = enable;
        foreach (var brick in Shape.Bricks)
        {
            brick.UseRGB = enable;
        }
    }

    private static ConfBlockShape FallBack(int unknownId)
    {
        Log.Error($"block config is null : {unknownId}");
        return ConfBlockShape.Get(BlockShapeHelper.FallbackShapeId)
            ?? throw new InvalidOperationException($"The shape table has no row {BlockShapeHelper.FallbackShapeId}.");
    }
}
