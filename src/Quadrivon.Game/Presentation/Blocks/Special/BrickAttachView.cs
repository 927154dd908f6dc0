/*
 * Moves an attachment by tweens that its machine starts. Each new tween goes through Motion, which
 * stops the one before, so a birth and a move never pull at once.
 */
using System.Numerics;
using Quadrivon.Engine.Templates;
using Quadrivon.Game.Presentation.Blocks.Machines;
using Quadrivon.Game.Presentation.Blocks.Tasks;

namespace Quadrivon.Game.Presentation.Blocks.Special;

/// <summary>A piece that sits on a brick, and can go from one to another.</summary>
public class BrickAttachView : FsmBlockView
{
    private const int Slide = 1;
    private const int Jump = 2;
    private const float BornSeconds = 0.3f;

    /// <summary>
    /// Any value but the two constants gives no tween, so DoMoveAni leaves the piece where it
    /// stands.
    /// </summary>
    [FromTemplate] private readonly int _moveType = Slide;

    /// <summary>Moves to a local position.</summary>
    public virtual void DoMoveAni(float time, Vector2 target) => Motion = _moveType switch
    {
        Slide => BlocksAniHelper.DoMoveAni(Node, time, target),
        Jump => BlocksAniHelper.DoJumpAni(Node, time, target),
        _ => null,
    };

    public void PlayBornAni(Action callback, BornTask task)
    {
        Node.LocalPosition = task.BornPos;
        // The clip is only decoration: whether or not it exists, the callback waits for the tween.
        TryPlay(AniName.Born, loop: false);
        Motion = BlocksAniHelper.DoMoveAni(Node, BornSeconds, task.TargetPos).OnComplete(callback);
    }

    public override void DoCollectAni(int collectId, float time, Vector2 target, Action? callBack)
    {
        // The piece is hidden first, as the base may call back at once when the item has no
        // template.
        RootNode?.SetActive(false);
        base.DoCollectAni(collectId, time, target, callBack);
    }

    protected override IFsm CreateFsm() => new BrickAttachFsm(this);
}
