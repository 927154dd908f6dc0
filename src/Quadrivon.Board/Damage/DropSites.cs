/*
 * Tries the board's cells in turn as the anchor of the piece's footprint and keeps those where the
 * covered cells all have unsunken ground and accept the piece's type.
 */
using Quadrivon.Board.Grid;
using Quadrivon.Board.Pieces;
using Quadrivon.Core;
using Quadrivon.Core.Config.Tables;

namespace Quadrivon.Board.Damage;

/// <summary>Finds the cells where a dropped piece may land.</summary>
internal static class DropSites
{
    /// <summary>Appends every anchor, x outer and y inner, at which all the piece's cells would take it.</summary>
    public static void Find(ConfBlockEntity cfg, BlockBoard board, List<Vector2Int> sites)
    {
        foreach (var (x, y) in board.Cells)
        {
            // The range test must come first: CanLand reads the grid by index, which throws for a
            // footprint that hangs over the edge.
            if (board.IsInRange(x, y, cfg.SizeX, cfg.SizeY) && CanLand(cfg, board, x, y))
            {
                sites.Add(new Vector2Int(x, y));
            }
        }
    }

    private static bool CanLand(ConfBlockEntity cfg, BlockBoard board, int anchorX, int anchorY)
    {
        foreach (var (x, y) in new Footprint(anchorX, anchorY, cfg.SizeX, cfg.SizeY))
        {
            if (board.GetPlot(x, y) is not { State: not EBlockState.Sink } plot || !Takes(plot, cfg))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// A target id of 0 admits a brick of any row, another value only bricks of that row. Types not
    /// listed land nowhere.
    /// </summary>
    private static bool Takes(Plot plot, ConfBlockEntity cfg) => (EBlockType)cfg.Type switch
    {
        EBlockType.Brick => plot.Brick is null,
        EBlockType.BrickAttach => plot.Brick is { BrickType: not EBrickType.Boss, Attach: null } brick
            && (cfg.TargetId == 0 || cfg.TargetId == brick.CfgId),
        EBlockType.PlotAttach => plot.Attach is null,
        _ => false,
    };
}
