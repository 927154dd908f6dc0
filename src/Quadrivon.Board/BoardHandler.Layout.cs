using Quadrivon.Board.Grid;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Pieces.Kinds;
using Quadrivon.Board.Results;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Core.Pools;
using Quadrivon.Core.Store.Pieces;

namespace Quadrivon.Board;

// Changing which cells are playable, and swapping the special pieces for those of a map.
public sealed partial class BoardHandler
{
    /// <summary>Sets the line counters to the mask's runs and counts the bricks that are not sunk.</summary>
    public static void ReloadEliminateChecker(BlockBoard board, BlockBoardShape shape)
    {
        board.EliminateChecker.ResetShape(shape);
        foreach (var (x, y) in board.Cells)
        {
            if (board.GetBrick(x, y) is { State: not EBlockState.Sink })
            {
                board.EliminateChecker.Add(x, y);
            }
        }
    }

    /// <summary>Adds the ids of the bricks under a map's brick, and of their attachments, to the sets.</summary>
    public static void GetConflictBrickAndAttach(
        BlockInfo record, BlockBoard board, HashSet<int> attachIds, HashSet<int> brickIds)
    {
        if (ConfBlockEntity.Get(record.CfgId) is not { Type: (int)EBlockType.Brick } cfg)
        {
            return;
        }

        foreach (var (x, y) in new Footprint(record.PosX, record.PosY, cfg.SizeX, cfg.SizeY))
        {
            if (board.FindBrick(x, y) is { } brick)
            {
                brickIds.Add(brick.Id);
                if (brick.Attach is { } attach)
                {
                    attachIds.Add(attach.Id);
                }
            }
        }
    }

    /// <summary>Lays a plain ground cell wherever there is none.</summary>
    public void GenerateNormalPlot()
    {
        foreach (var (x, y) in _board.Cells)
        {
            if (_board.GetPlot(x, y) is null)
            {
                _board.AddPlot(x, y, new NormalPlot());
            }
        }
    }

    /// <summary>Completes the ground and, only when given a result, sinks and raises cells to match the mask.</summary>
    public void ChangeBoardShape(BlockBoardShape shape, ChangeBoardResult? ret)
    {
        GenerateNormalPlot();
        if (ret is null)
        {
            return;
        }

        foreach (var (x, y) in _board.Cells)
        {
            var state = shape.IsPlayable(x, y) ? EBlockState.Normal : EBlockState.Sink;
            if (_board.GetPlot(x, y) is { } plot && plot.State != state)
            {
                SetCellState(plot, state, ret.AddSinkState());
            }
        }
    }

    /// <summary>Changes the shape and makes the lines follow it.</summary>
    public void ChangeBlockBoardShape(BlockBoardShape shape, ChangeBoardResult? ret)
    {
        ChangeBoardShape(shape, ret);
        ReloadEliminateChecker(_board, shape);
    }

    /// <summary>Removes every special piece and any plain brick in the way, then adds the map's bricks.</summary>
    public void ChangeMap(LevelMapCfg map, ChangeBossResult ret)
    {
        MakeRoomFor(map, ret.RemovedBlocks);
        foreach (var record in OfFamily(map.Blocks, EBlockType.Brick))
        {
            if (Block.Create(record) is Brick brick)
            {
                _board.AddBrick(record.PosX, record.PosY, brick);
                ret.AddedBlocks.Add(brick);
            }
        }
    }

    private static void SetCellState(Plot plot, EBlockState state, SinkState record)
    {
        record.IsSink = state == EBlockState.Sink;
        record.PlotId = Apply(plot);
        record.PlotAttachId = Apply(plot.Attach);
        record.BrickId = Apply(plot.Brick);
        record.BrickAttachId = Apply(plot.Brick?.Attach);

        int Apply(Block? piece)
        {
            piece?.State = state;
            return piece?.Id ?? 0;
        }
    }

    private void MakeRoomFor(LevelMapCfg map, List<Block> removed)
    {
        var attachIds = HashSetPool<int>.Get();
        var brickIds = HashSetPool<int>.Get();
        attachIds.UnionWith(GetAllBrickAttaches().Keys);
        brickIds.UnionWith(
            GetAllBrick().Values.Where(brick => brick.CfgId != CoreDefine.NormalBrickId).Select(brick => brick.Id));
        foreach (var record in OfFamily(map.Blocks, EBlockType.Brick))
        {
            GetConflictBrickAndAttach(record, _board, attachIds, brickIds);
        }

        removed.AddRange(attachIds.Select(RemoveBrickAttach).OfType<Block>());
        removed.AddRange(brickIds.Select(RemoveBrick).OfType<Block>());
        HashSetPool<int>.Release(attachIds);
        HashSetPool<int>.Release(brickIds);
    }
}
