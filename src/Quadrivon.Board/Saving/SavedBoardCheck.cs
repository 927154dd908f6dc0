/*
 * Checks a saved game in stages and returns the first fault as text: piece counts, then slots,
 * then each piece alone, then how the pieces on the board lie together. The layout stage looks up
 * configuration rows and relies on the piece stage having found them. Pieces in OutBoardBlocks
 * skip the layout stage, so they may share cells with others.
 */
using Quadrivon.Board.Grid;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Shapes;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Core.Store.Pieces;
using Quadrivon.Core.Store.Play;

namespace Quadrivon.Board.Saving;

/// <summary>Tells whether the pieces and slots of a saved game can be loaded and shown.</summary>
public static class SavedBoardCheck
{
    private const int CellCount = CoreDefine.SizeX * CoreDefine.SizeY;

    /// <summary>A cell holds at most a brick, its attachment and a ground attachment.</summary>
    private const int MaxPieces = CellCount * 3;

    /// <summary>The first fault, in words that can follow "because"; null when there is none.</summary>
    public static string? FindFault(BasicPlayStore game)
    {
        if (game.Blocks.Count > MaxPieces || game.OutBoardBlocks.Count > MaxPieces)
        {
            return "it has more pieces than a board can hold";
        }

        return FirstFault(game.Slots, FindSlotFault)
            ?? FirstFault(game.Blocks.Concat(game.OutBoardBlocks), FindPieceFault)
            ?? FindLayoutFault(game.Blocks);
    }

    /// <summary>
    /// Select is lazy, so records after the first faulty one are not examined.
    /// </summary>
    private static string? FirstFault<T>(IEnumerable<T> records, Func<T, string?> findFault) =>
        records.Select(findFault).FirstOrDefault(fault => fault is not null);

    /// <summary>
    /// An empty slot (-1) passes and -2 fails; an unknown positive id also passes, since BlockSlot
    /// replaces it with the fallback shape.
    /// </summary>
    private static string? FindSlotFault(BlockSlotInfo slot) =>
        slot.ShapeId < BlockSlot.EmptyId ? $"a slot has the shape {slot.ShapeId}"
        : !IsColor(slot.Color) ? $"a slot has the colour {slot.Color}"
        : null;

    private static string? FindPieceFault(BlockInfo piece) => ConfBlockEntity.Get(piece.CfgId) switch
    {
        null => $"{Describe(piece)} is of no known kind",
        var row when (int?)Block.FamilyOf(row.LogicType) != piece.BlockType =>
            $"{Describe(piece)} is not of type {piece.BlockType}",
        var row when !new Footprint(piece.PosX, piece.PosY, row.SizeX, row.SizeY)
            .IsWithin(CoreDefine.SizeX, CoreDefine.SizeY) => $"{Describe(piece)} lies off the board",
        _ when !IsColor(piece.Color) => $"{Describe(piece)} has the colour {piece.Color}",
        _ => null,
    };

    private static string? FindLayoutFault(List<BlockInfo> pieces)
    {
        var bricks = new Dictionary<(int, int), BlockInfo>();
        var groundAttachments = new Dictionary<(int, int), BlockInfo>();
        var carriers = new HashSet<BlockInfo>();
        // Bricks go first because Cover fills the dictionary in which Hang then looks for a
        // carrier.
        return FirstFault(OfFamily(EBlockType.Brick), brick => Cover(bricks, brick))
            ?? FirstFault(OfFamily(EBlockType.PlotAttach), attach => Cover(groundAttachments, attach))
            ?? FirstFault(OfFamily(EBlockType.BrickAttach), Hang);

        IEnumerable<BlockInfo> OfFamily(EBlockType family) => pieces.Where(piece => piece.BlockType == (int)family);

        // A brick over several cells is the same record in each, so a second attachment is caught
        // even on another of its cells.
        string? Hang(BlockInfo attach) =>
            !bricks.TryGetValue((attach.PosX, attach.PosY), out var brick) ? $"{Describe(attach)} hangs on nothing"
            : !carriers.Add(brick) ? $"{Describe(attach)} shares its brick with another"
            : null;
    }

    /// <summary>
    /// Claims every cell of the piece in its layer: a 2 by 1 piece at (3, 4) takes (3, 4) and (4,
    /// 4), and a later one on (4, 4) is the one reported.
    /// </summary>
    private static string? Cover(Dictionary<(int, int), BlockInfo> layer, BlockInfo piece)
    {
        var row = Block.RowOf(piece.CfgId);
        foreach (var cell in new Footprint(piece.PosX, piece.PosY, row.SizeX, row.SizeY))
        {
            if (!layer.TryAdd(cell, piece))
            {
                return $"{Describe(piece)} overlaps another";
            }
        }

        return null;
    }

    /// <summary>
    /// The cast accepts any integer, so only IsDefined rejects numbers without a colour.
    /// </summary>
    private static bool IsColor(int color) => Enum.IsDefined((EBlockColor)color);

    private static string Describe(BlockInfo piece) => $"piece {piece.CfgId} at ({piece.PosX}, {piece.PosY})";
}
