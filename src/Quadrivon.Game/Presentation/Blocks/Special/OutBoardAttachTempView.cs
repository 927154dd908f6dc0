using System.Numerics;
using Quadrivon.Board.Pieces;

namespace Quadrivon.Game.Presentation.Blocks.Special;

/// <summary>An attachment that burrows: it turns up elsewhere at once, and is out of sight while locked.</summary>
public sealed class OutBoardAttachTempView : BrickAttachTempView
{
    public void SetOutBoard(bool isOut) => RootNode?.SetActive(!isOut);

    public override void DoMoveAni(float time, Vector2 target) => (Motion, Node.LocalPosition) = (null, target);

    protected override void OnInit(Block block)
    {
        base.OnInit(block);
        SetOutBoard(block.State == EBlockState.OutBoard);
    }

    protected override void ShowLocked(bool isLocked) => SetOutBoard(isLocked);
}
