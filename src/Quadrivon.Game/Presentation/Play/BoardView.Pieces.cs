using System.Numerics;
using Quadrivon.Board.AniTasks;
using Quadrivon.Board.Behaviors;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Results;
using Quadrivon.Game.Presentation.Blocks;
using Quadrivon.Game.Presentation.Blocks.Tasks;
using Quadrivon.Game.Presentation.Grids;

namespace Quadrivon.Game.Presentation.Play;

public sealed partial class BoardView
{
    private readonly List<AniResult> _aniResults = [];

    /// <summary>Starts with no task under way.</summary>
    public void Create() => _aniResults.Clear();

    public void AddBlockToChess(Block? block)
    {
        if (block is not null)
        {
            _chess.Add(block, withShadow: false);
        }
    }

    public void AddBricks(IEnumerable<Block> blocks)
    {
        foreach (var block in blocks)
        {
            AddBlockToChess(block);
        }
    }

    /// <summary>Placed pieces appear at once; a dropped one flies in from the piece that dropped it.</summary>
    public void AddBlocksToChess(List<BlockBornRet> addList)
    {
        foreach (var born in addList)
        {
            AddBlockToChess(born.Block);
            if (born is { Source: EBlockSource.BlockHurt, Block.Id: var id } && _chess.Get(id) is { } piece)
            {
                var parent = _chess.Get(born.ParentId) ?? piece;
                Play(piece, new BornTask { Id = id, BornPos = LocalPosOf(parent), TargetPos = LocalPosOf(piece) });
            }
        }
    }

    public void RemoveBlock(int id) => _chess.Remove(id);

    /// <summary>The bricks that are about to go take the colour of the block that cleared them.</summary>
    public void UpdateBlockColor(FillResult result, EBlockColor color)
    {
        foreach (var hurt in result.BlockHurts.Values)
        {
            if (hurt.IsDead)
            {
                _chess.UpdateBlocksColor(hurt.BlockId, color);
            }
        }
    }

    /// <summary>
    /// Shows the damage of a drop, pass by pass. Plain bricks that died go at once; special pieces play their hits
    /// and react, and a survivor stays in sight.
    /// </summary>
    /// <param name="collectPos">The world position that collected items fly to.</param>
    public void PlayBlockHitAnim(FillDetailsRet details, Vector2 collectPos)
    {
        PlayPass(details.Main, collectPos);
        foreach (var pass in details.PassiveRets)
        {
            AddBlocksToChess(pass.AddList);
            PlayPass(pass, collectPos);
        }
    }

    /// <summary>Shows what pieces did of their own accord.</summary>
    public void PlayBehaviorResult(BehaviorResult result)
    {
        result.AddList.ForEach(born => AddBlockToChess(born.Block));
        result.Behaviors.ForEach(PlayBehavior);
    }

    public void Tick() => TickBlockAniResult();

    /// <summary>
    /// Follows up on the tasks that have ended. One that has only sent off a collect item is still running: a boss
    /// sends several before it finishes or dies.
    /// </summary>
    public void TickBlockAniResult()
    {
        for (var i = _aniResults.Count - 1; i >= 0; i--)
        {
            var result = _aniResults[i];
            if (result.IsDead || _chess.Get(result.Id) is null)
            {
                _aniResults.RemoveAt(i);
                _chess.Break(result.Id);
            }
            else if (result.IsFinish)
            {
                _aniResults.RemoveAt(i);
                _chess.Get(result.Id)?.BlockView.DoNext();
            }
        }
    }

    private void PlayPass(FillResult pass, Vector2 collectPos)
    {
        foreach (var hurt in pass.BlockHurts.Values)
        {
            if (_chess.Get(hurt.BlockId) is { BlockView: not NormalBrickView } piece)
            {
                Play(piece, HurtAniTask.Of(hurt, pass, piece.Pos, collectPos));
            }
            else if (hurt.IsDead)
            {
                RemoveBlock(hurt.BlockId);
            }
        }

        PlayBehaviorResult(pass.BehaviorResult);
    }

    private void PlayBehavior(BlockBehaviorRet behavior)
    {
        if (_chess.Get(behavior.Id) is not { } piece)
        {
            return;
        }

        var task = behavior.CopyToAniTask();
        task.Pos = piece.Pos;
        if (task is MovementAniTask move)
        {
            piece.Pos = move.To;
            move.TargetPos = LocalPosOf(piece);
        }

        Play(piece, task);
    }

    private void Play(ChessBlockData piece, AniTask task) => _aniResults.Add(piece.BlockView.DoAniTask(task));

    private Vector2 LocalPosOf(ChessBlockData piece) => _chess.GetLocalPosWithRowCol(piece.Pos, piece.Size);
}
