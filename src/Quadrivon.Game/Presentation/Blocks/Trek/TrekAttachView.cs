/*
 * Turns a PathMoveAniTask into a walk over the grid, and hands other tasks to the base class. Walk
 * takes the route step by step: it updates the piece's grid position, slides the node there and,
 * if the step's key is a bone, eats and removes it. The result is marked finished only after the
 * last step.
 */
using System.Collections;
using System.Numerics;
using Quadrivon.Board.AniTasks;
using Quadrivon.Board.Pieces;
using Quadrivon.Core;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Tweens;
using Quadrivon.Game.App;
using Quadrivon.Game.App.Sound;
using Quadrivon.Game.Presentation.Grids;

namespace Quadrivon.Game.Presentation.Blocks.Trek;

/// <summary>The dog, which walks over the bricks to its bones.</summary>
public sealed class TrekAttachView : TrekView
{
    private const float StepSeconds = 0.3f;
    private const float BiteSeconds = 0.5f;
    private const float HappyScale = 1.2f;
    private const float HappySeconds = 0.5f;

    /// <summary>A goal no further to the side than this does not make the dog turn.</summary>
    private const float TurnMargin = 1;

    protected override string IdleClip => "dog_idle";

    protected override (string Clip, int Phase) Fidget => ("dog_olfactory", IdleCycleOlfactory);

    /// <summary>Faces a local position.</summary>
    public void SetDirection(Vector2 moveToPos)
    {
        var way = moveToPos.X - Node.LocalPosition.X;
        // Within the margin the old facing stays. A step straight up gives 0, and a sign of 0
        // would squash the dog to no width.
        if (Math.Abs(way) > TurnMargin)
        {
            SetDirection(Math.Sign(way));
        }
    }

    public void Move()
    {
        GameManager.Instance.SoundMgr.PlaySound(SoundIndex.DogMove);
        PlayAniWithCallBack("dog_walk", null, speed: 1);
    }

    public void Eat()
    {
        StartRoutine(Crunch());
        PlayAniWithCallBack("dog_eat", null, speed: 1);
    }

    public void Happy()
    {
        PlayAniWithCallBack("dog_happy", null, speed: 1);
        // Resetting the scale first keeps a pulse that was cut short from leaving the dog
        // enlarged; two yoyo loops then grow it to 1.2 and bring it back.
        Node.LocalScale = Vector2.One;
        Motion = Node.TweenScale(HappyScale, HappySeconds).WithLoops(2, LoopType.Yoyo);
    }

    protected override void OnInit(Block block)
    {
        base.OnInit(block);
        // Has to follow base.OnInit, which faces every piece right. A dog at x = 0 or beyond turns
        // left, the others right.
        SetDirection(Node.LocalPosition.X >= 0 ? -1 : 1);
    }

    protected override void StartAni(AniTask aniTask, AniResult aniResult)
    {
        if (aniTask is PathMoveAniTask walk && Node.GetComponentInParent<Chess>() is { } grid)
        {
            StartRoutine(Walk(walk, grid, aniResult));
        }
        else
        {
            base.StartAni(aniTask, aniResult);
        }
    }

    private static IEnumerator Crunch()
    {
        yield return Wait.Seconds(BiteSeconds);
        GameManager.Instance.SoundMgr.PlaySound(SoundIndex.DogEat);
    }

    private IEnumerator Walk(PathMoveAniTask task, Chess grid, AniResult result)
    {
        Node.SetAsLastSibling();
        foreach (var step in task.Route)
        {
            var cell = new Vector2Int(step.X, step.Y);
            var target = grid.GetLocalPosWithRowCol(cell, Vector2Int.One);
            // The grid learns the new cell before the slide starts, so its data runs ahead of the
            // picture.
            grid.Get(task.Id)?.Pos = cell;
            var bone = grid.Get(step.KeyId)?.BlockView as TrekKeyView;
            bone?.ReadyToEat();
            if (target != Node.LocalPosition)
            {
                SetDirection(target);
                Move();
                yield return Motion = Node.TweenLocalPosition(target, StepSeconds).WithEase(Ease.Linear);
            }

            if (bone is not null)
            {
                // Eat also starts Crunch, which waits the same BiteSeconds, so the sound comes at
                // about the moment the bone is removed.
                Eat();
                yield return Wait.Seconds(BiteSeconds);
                grid.Remove(step.KeyId);
                Happy();
                // Motion is now the pulse that Happy has just set, so the next step waits for it
                // to end.
                yield return Motion;
            }
        }

        Idle();
        result.IsFinish = true;
    }
}
