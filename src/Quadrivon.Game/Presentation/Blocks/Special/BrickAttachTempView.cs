/*
 * Keeps a hit point label in step with the clips. Looping clips refresh the number, and lock clips
 * call ShowLocked, which does nothing unless overridden.
 */
using Quadrivon.Engine.Templates;

namespace Quadrivon.Game.Presentation.Blocks.Special;

/// <summary>An attachment that shows its hit points as a number.</summary>
public class BrickAttachTempView : BrickAttachView
{
    [FromTemplate] private readonly HpLabel _desText = null!;

    protected override bool WaitsForClips => false;

    protected HpLabel DesText => _desText;

    public override void PlayAni(string aniName, int hp, float speed)
    {
        _desText.Show(hp, _desText.IsLocked);
        base.PlayAni(aniName, hp, speed);
    }

    public override void PlayAniWithCallBack(string aniName, Action? callBack, float speed)
    {
        // This must precede the base call, which may call back before returning and so start the
        // idle clip, whose PlayAni reads the label's lock state.
        if (ActionOf(aniName) is (AniName.Lock or AniName.Unlock) and var action)
        {
            ShowLocked(action == AniName.Lock);
        }

        base.PlayAniWithCallBack(aniName, callBack, speed);
    }

    protected virtual void ShowLocked(bool isLocked)
    {
    }
}
