/*
 * Shows a plain brick and carries out its tasks without a state machine. StartAni keeps the task's
 * result object and sends the task to its handler. Moving, sinking and being born finish inside
 * the call, while a hurt brick on a cleared line finishes later, from a tween or a routine. Those
 * late callbacks write to the result held in the field.
 */
using System.Collections;
using System.Numerics;
using Quadrivon.Board.AniTasks;
using Quadrivon.Board.Pieces;
using Quadrivon.Core;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Tweens;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Presentation.Blocks.Tasks;

namespace Quadrivon.Game.Presentation.Blocks;

/// <summary>A plain brick, on the board or in an offered block.</summary>
public sealed class NormalBrickView : BlockView
{
    private const float ClearSeconds = 0.16f;
    private const float FinishSeconds = 0.3f;

    [FromTemplate] private readonly Image _image = null!;
    [FromTemplate] private readonly Sprite _clearSprite = null!;
    [FromTemplate] private readonly SceneObject _sinkNode = null!;
    [FromTemplate] private readonly SceneObject _shadow = null!;

    private AniResult _aniResult = new();
    /// <summary>
    /// Clearing and finishing share this one tween, so each stops the one before it and they never
    /// fight over the image.
    /// </summary>
    private Tween? _tween;

    [FromTemplate]
    public BlockEffect BlockEffect { get; private set; } = null!;

    public override void SetGray(bool isShowGray, float delayTime, bool isNeedAni)
    {
        if (isShowGray)
        {
            BlockEffect.SetGray(delayTime, isNeedAni);
        }
        else
        {
            BlockEffect.ClearGray();
        }
    }

    public void SetColor(EBlockColor color) => BlockEffect.SetSelfColor(color);

    public void SetDrag() => BlockEffect.SetDragSprite();

    public void ClearDrag() => BlockEffect.SetDefaultImage();

    /// <summary>
    /// Neither argument affects the result: the default image is restored, just as in ClearDrag.
    /// </summary>
    public void SetSprite(int line, bool isSlot) => BlockEffect.SetDefaultImage();

    public void SetHint(EBlockColor color) => BlockEffect.SetHint(color);

    public void ClearHint() => BlockEffect.ClearHint();

    public void SetShadow(bool show) => _shadow.SetActive(show);

    /// <summary>Flashes and shrinks away; the more lines went at once, the further it spins.</summary>
    public void PlayClearAni(float delayTime, int clearCount, Action? callBack)
    {
        const float DegreesPerLine = 20;
        _tween?.Stop();
        // The brick keeps its look until the delay is over, then changes sprite and shrinks and
        // turns together. Two lines turn it by 40 degrees.
        _tween = Animate.Sequence()
            .AppendInterval(delayTime)
            .AppendCallback(() => _image.Sprite = _clearSprite)
            .Append(Shrink(ClearSeconds))
            .Join(_image.Node.TweenRotation(DegreesPerLine * clearCount, ClearSeconds))
            .OnComplete(callBack);
    }

    /// <summary>Shrinks away slowly, with a flash if asked.</summary>
    public void PlayFinishAni(float delayTime, Action? callBack, bool withParticle)
    {
        _tween?.Stop();
        // Without the flash the callback assigns the image its own current sprite, which changes
        // nothing.
        _tween = Animate.Sequence()
            .AppendInterval(delayTime)
            .AppendCallback(() => _image.Sprite = withParticle ? _clearSprite : _image.Sprite)
            .Append(Shrink(FinishSeconds))
            .OnComplete(callBack);
    }

    public override void Clear()
    {
        _tween?.Stop();
        base.Clear();
    }

    protected override void OnInit(Block block)
    {
        // Undoes what earlier animations leave behind: a hidden root after collecting, and a scale
        // of zero and a turned image after clearing.
        RootNode?.SetActive(true);
        BlockEffect.Init(block.CfgId, block.Color, block.UseRGB);
        _sinkNode.SetActive(block.State == EBlockState.Sink);
        _image.Node.LocalScale = Vector2.One;
        _image.Node.Rotation = 0;
        SetShadow(true);
    }

    protected override void StartAni(AniTask aniTask, AniResult aniResult)
    {
        _aniResult = aniResult;
        switch (aniTask)
        {
            case HurtAniTask hurt:
                PlayAni(hurt);
                return;
            case SinkAniTask sink:
                PlaySinkAni(sink);
                return;
            case MovementAniTask movement:
                Move(movement);
                break;
            // Any task not named above counts as the brick's death, except birth, which merely
            // finishes.
            case not BornTask:
                aniResult.IsDead = true;
                break;
        }

        aniResult.IsFinish = true;
    }

    private void PlayAni(HurtAniTask task)
    {
        // A brick hurt from off the cleared lines has no wave to wait for, so it finishes at once
        // and only the task decides whether it dies.
        if (!BlocksAniHelper.IsOnClearedLine(task.Pos, task.ClearLineX, task.ClearLineY))
        {
            (_aniResult.IsFinish, _aniResult.IsDead) = (true, task.IsDead);
            return;
        }

        // The delay grows with the cells the wave crosses first. For a brick at (3, 5) with only
        // row 5 cleared that is 3 cells; were column 3 cleared as well, the smaller of 5 and 3
        // would still give 3.
        var delay = BlocksAniHelper.GetMinDelayTime(task.Pos, Vector2Int.One, task.ClearLineX, task.ClearLineY);
        if (task.CollectId == 0)
        {
            // One row and one column cleared together count as two lines.
            PlayClearAni(delay, task.ClearLineX.Count + task.ClearLineY.Count, OnHurtAniFinish);
        }
        else
        {
            StartRoutine(CollectAfter(delay));
        }
    }

    private IEnumerator CollectAfter(float seconds)
    {
        if (seconds > 0)
        {
            yield return Wait.Seconds(seconds);
        }

        // A brick with an item vanishes without shrinking, and the result then asks for the
        // collecting.
        RootNode?.SetActive(false);
        OnCollectAniFinish();
    }

    /// <summary>A plain brick does not walk: it is at its new cell at once.</summary>
    private void Move(MovementAniTask task) => Node.LocalPosition = task.TargetPos;

    /// <summary>A plain brick sinks and rises at once: only its sunk mark shows or hides.</summary>
    private void PlaySinkAni(SinkAniTask task)
    {
        _sinkNode.SetActive(task.IsSink);
        OnSinkAniFinish();
    }

    private Tween Shrink(float seconds) => _image.Node.TweenScale(0, seconds).WithEase(Ease.InBack);

    private void OnHurtAniFinish() => _aniResult.IsDead = _aniResult.IsFinish = true;

    private void OnSinkAniFinish() => _aniResult.IsFinish = true;

    private void OnCollectAniFinish()
    {
        // Set before IsFinish, so that a finished result already carries the request.
        _aniResult.IsNeedCollect = true;
        OnHurtAniFinish();
    }
}
