using Quadrivon.Board.Damage;
using Quadrivon.Board.Grid;
using Quadrivon.Board.Results;
using Quadrivon.Core.Chance;

namespace Quadrivon.Board.Pieces;

/// <summary>A piece that covers cells and counts towards full lines.</summary>
public abstract class Brick : Block
{
    private bool _hasHurt;
    private int _hurtUpdateCount;

    public BrickAttach? Attach { get; set; }

    public sealed override EBlockType BlockType => EBlockType.Brick;

    public virtual EBrickType BrickType => EBrickType.Normal;

    /// <summary>A plain one-cell brick, as offered shapes are made of.</summary>
    public static Brick CreateNormal(EBlockColor color)
    {
        var brick = (Brick)Create(CoreDefine.NormalBrickId);
        brick.Color = color;
        return brick;
    }

    /// <summary>Whether an attachment of that size could move onto this brick.</summary>
    public bool CanCarry(int sizeX, int sizeY) => Attach is null && SizeX == sizeX && SizeY == sizeY;

    /// <summary>Takes the damage of a match pass, once however many of the brick's cells the pass visits.</summary>
    /// <param name="updateCount">The number of the pass.</param>
    public void Hurt(int updateCount, BlockBoard board, FillResult ret)
    {
        if (updateCount == _hurtUpdateCount)
        {
            return;
        }

        _hurtUpdateCount = updateCount;
        _hasHurt = true;
        OnHurt(board, ret);
        DropAfterHurt(this, board, ret);
        if (Attach is { } attach)
        {
            DropAfterHurt(attach, board, ret);
        }
    }

    /// <summary>The reaction of a brick that lost hit points and lives.</summary>
    public void HurtBehavior(BlockBoard board, GameRandom random, BehaviorResult ret) =>
        OnHurtBehavior(board, random, ret);

    public override void Clear()
    {
        Attach?.Clear();
        Attach = null;
    }

    protected sealed override void OnBehavior(BehaviorResult ret, BlockBoard board, GameRandom random)
    {
        if (!_hasHurt)
        {
            Spawn(this, ECollectType.UnhurtRound, board, ret.AddList);
        }

        _hasHurt = false;
        Spawn(this, ECollectType.EveryRound, board, ret.AddList);
        Spawn(this, ECollectType.EveryRoundInTurn, board, ret.AddList);
        OnBrickBehavior(ret, board, random);
    }

    protected abstract void OnHurt(BlockBoard board, FillResult ret);

    protected virtual void OnHurtBehavior(BlockBoard board, GameRandom random, BehaviorResult ret)
    {
    }

    protected virtual void OnBrickBehavior(BehaviorResult ret, BlockBoard board, GameRandom random)
    {
    }

    private static void DropAfterHurt(Block piece, BlockBoard board, FillResult ret)
    {
        if (piece.Hp > 0)
        {
            Spawn(piece, ECollectType.Hurt, board, ret.AddList);
        }
        else if (CollectCom.GetCollectDead(piece.Id, piece.CfgId) is { HasCollect: true } drop)
        {
            ret.Collects[piece.Id] = new DropInfo(drop.TargetId);
        }
    }

    private static void Spawn(Block parent, ECollectType occasion, BlockBoard board, List<BlockBornRet> addList)
    {
        if (CollectCom.GetCollectBlock(board, parent.Id, parent.CfgId, occasion) is { HasCollect: true } drop)
        {
            addList.Add(new() { Source = EBlockSource.BlockHurt, ParentId = parent.Id, BlockCfgId = drop.TargetId });
        }
    }
}
