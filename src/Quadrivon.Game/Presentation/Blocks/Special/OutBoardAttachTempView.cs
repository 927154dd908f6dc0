using System.Numerics;
using Quadrivon.Board.Pieces;

namespace Quadrivon.Game.Presentation.Blocks.Special;

/// <summary>An attachment that burrows: it turns up elsewhere at once, and is out of sight while it is locked.</summary>
public sealed class OutBoardAttachTempView : BrickAttachTempView
{
    public void SetOutBoard(bool isOut) => RootNode?.SetActive(!isOut);

    public override void DoMoveAni(float time, Vector2 target) => (Motion, Node.LocalPosition) = (null, target);

    public override void PlayAniWithCallBack(string aniName, Action? callBack, float speed)
    {
        if (ActionOf(aniName) is (AniName.Lock or AniName.Unlock) and var action)
        {
            SetOutBoard(action == AniName.Lock);
        }

        base.PlayAniWithCallBack(aniName, callBack, speed);
    }

    protected override void OnInit(Block block)
    {
        base.OnInit(block);
        SetOutBoard(block.State == EBlockState.OutBoard);
    }
}
