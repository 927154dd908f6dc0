using Quadrivon.Board.Damage;
using Quadrivon.Board.Grid;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Results;
using Quadrivon.Core.Chance;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Core.Pools;

namespace Quadrivon.Board;

// Match passes (full lines, damage, removal, reactions and drops) and behaviour rounds.
public sealed partial class BoardHandler
{
    private const int MaxPassivePasses = 5;

    /// <summary>Numbers the match passes, so that a brick can tell whether this one has hurt it already.</summary>
    private int _hurtUpdateCount = 100;

    /// <summary>Puts the dropped pieces of a list on the board. One that finds no room yields its death drop.</summary>
    public static void AddBornBrick(List<BlockBornRet> addList, Dictionary<int, DropInfo> collects, BlockBoard board)
    {
        for (var i = addList.Count - 1; i >= 0; i--)
        {
            var born = addList[i];
            if (born.Source != EBlockSource.BlockHurt || TryPlaceDrop(born, board))
            {
                continue;
            }

            if (CollectCom.GetCollectDead(born.ParentId, born.BlockCfgId) is { HasCollect: true } drop)
            {
                collects[born.ParentId] = new DropInfo(drop.TargetId);
            }

            addList.RemoveAt(i);
        }
    }

    /// <summary>One match pass.</summary>
    public void CheckBoardMatch(FillResult ret)
    {
        HurtDeadOutBoardBlock(ret);
        CheckClearedLine(ret);
        TakeClearEffect(ret);
        RemoveCollects(ret);
        DoHurtBehavior(ret);
        AddBornBrick(ret.AddList, ret.Collects, _board);
    }

    /// <summary>Runs more passes while they change hit points, since a line of survivors is still full.</summary>
    public void CheckPassiveFillResult(List<FillResult> results) =>
        RunPassivePasses(results, ignoreColumns: false, ignoreRows: false);

    /// <summary>Clears a column and a row, full or not. False when that changed no hit points.</summary>
    public bool HurtLine(int x, int y, FillDetailsRet ret)
    {
        if (!_board.IsInRange(x, y, 1, 1))
        {
            return false;
        }

        ret.Main.ClearLineX.Add(x);
        ret.Main.ClearLineY.Add(y);
        CheckBoardMatch(ret.Main);
        if (!ret.Main.HasHurtEffect())
        {
            return false;
        }

        CheckPassiveFillResult(ret.PassiveRets);
        return true;
    }

    /// <summary>Marks as dead the pieces that are stranded off the board.</summary>
    public void HurtDeadOutBoardBlock(FillResult ret)
    {
        foreach (var block in _board.GetAllOutBoardBlock().Values)
        {
            if (block.IsNoWhereToPut)
            {
                ret.SnapshotBefore(block);
                ret.SetDead(block.Id);
            }
        }
    }

    public void CheckClearedLine(FillResult ret) => FindFullLines(ret, ret.IgnoreColCrush, ret.IgnoreRowCrush);

    public void CheckClearedLine(TestFillRet ret) =>
        FindFullLines(ret.DetailsRet.Main, ignoreColumns: false, ignoreRows: false);

    /// <summary>Hurts every brick on the result's lines.</summary>
    public void TakeClearEffect(FillResult ret)
    {
        _hurtUpdateCount++;
        foreach (var x in ret.ClearLineX)
        {
            HurtCells(Column(x), ret);
        }

        foreach (var y in ret.ClearLineY)
        {
            HurtCells(Row(y), ret);
        }
    }

    public void HurtBlock(int x, int y, int updateCount, FillResult ret)
    {
        if (_board.FindBrick(x, y) is { State: EBlockState.Normal } brick)
        {
            brick.Hurt(updateCount, _board, ret);
        }
    }

    /// <summary>Removes the dead. Attachments go first: they are unhooked through their brick's cell.</summary>
    public void RemoveCollects(FillResult ret)
    {
        foreach (var hurt in ret.BlockHurts.Values)
        {
            if (hurt is { IsDead: true, State: EBlockState.OutBoard })
            {
                _board.RemoveBlockFromOutBoard(hurt.BlockId);
            }
            else if (hurt is { IsDead: true, BlockType: EBlockType.BrickAttach })
            {
                _board.RemoveBrickAttach(hurt.BlockId);
            }
        }

        foreach (var hurt in ret.BlockHurts.Values)
        {
            if (hurt is { IsDead: true, BlockType: EBlockType.Brick })
            {
                _board.RemoveBrick(hurt.BlockId);
            }
        }
    }

    /// <summary>Lets the pieces that lost hit points and live react.</summary>
    public void DoHurtBehavior(FillResult ret)
    {
        foreach (var hurt in ret.BlockHurts.Values)
        {
            if (hurt is { IsDead: false, State: EBlockState.Normal } && hurt.HasHurt())
            {
                _board.GetBrick(hurt.BlockId)?.HurtBehavior(_board, random, ret.BehaviorResult);
                _board.GetBlockAttach(hurt.BlockId)?.HurtBehavior(_board, random, ret.BehaviorResult);
            }
        }
    }

    /// <summary>A behaviour round: every piece acts, alone or with its group, and then the drops land.</summary>
    public void PlayBlockBehavior(BehaviorResult ret, GameRandom roundRandom)
    {
        // Acting reorders the board's tables, so the round walks a copy.
        var actors = ListPool<Block>.Get();
        _board.GetPiecesAboveGround(actors);
        foreach (var piece in actors)
        {
            if (!_board.IsBlockInGroup(piece.GroupType))
            {
                piece.Behavior(ret, _board, roundRandom);
            }
        }

        foreach (var (type, members) in _board.GetAllGroups())
        {
            if (members.Count > 0)
            {
                actors.Clear();
                actors.AddRange(members);
                _board.GetBlockGroup(type)?.Behavior(ret, _board, actors);
            }
        }

        AddBornBrick(ret.AddList, ret.CollectList, _board);
        ListPool<Block>.Release(actors);
    }

    private static bool TryPlaceDrop(BlockBornRet born, BlockBoard board)
    {
        if (ConfBlockEntity.Get(born.BlockCfgId) is not { HP: > 0 }
            || !CollectCom.TryGetPosForBlock(born.BlockCfgId, board, out var cell))
        {
            return false;
        }

        born.Block = Block.Create(born.BlockCfgId);
        if (born.Block is not Plot)
        {
            board.AddBlock(cell.X, cell.Y, born.Block);
        }

        return true;
    }

    private void RunPassivePasses(List<FillResult> results, bool ignoreColumns, bool ignoreRows)
    {
        for (var pass = 0; pass < MaxPassivePasses; pass++)
        {
            var ret = ObjectPool<FillResult>.Get();
            ret.IgnoreColCrush = ignoreColumns;
            ret.IgnoreRowCrush = ignoreRows;
            CheckBoardMatch(ret);
            if (!ret.HasHurtEffect())
            {
                ObjectPool<FillResult>.Release(ret);
                return;
            }

            results.Add(ret);
        }
    }

    private void FindFullLines(FillResult ret, bool ignoreColumns, bool ignoreRows)
    {
        // A line that HurtLine forced may also be full; it is listed once.
        for (var x = 0; !ignoreColumns && x < _board.XLength; x++)
        {
            if (_board.EliminateChecker.IsFullInLineX(x) && !ret.ClearLineX.Contains(x))
            {
                ret.ClearLineX.Add(x);
            }
        }

        for (var y = 0; !ignoreRows && y < _board.YLength; y++)
        {
            if (_board.EliminateChecker.IsFullInLineY(y) && !ret.ClearLineY.Contains(y))
            {
                ret.ClearLineY.Add(y);
            }
        }
    }

    private void HurtCells(Footprint line, FillResult ret)
    {
        foreach (var (x, y) in line)
        {
            HurtBlock(x, y, _hurtUpdateCount, ret);
        }
    }
}
