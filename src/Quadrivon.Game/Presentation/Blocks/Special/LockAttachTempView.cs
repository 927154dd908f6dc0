/*
 * Sends both the lock state found at init and later lock changes through SetLock, which rewrites
 * the label with the hit points it already holds.
 */
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Pieces.Kinds;

namespace Quadrivon.Game.Presentation.Blocks.Special;

/// <summary>An attachment whose label also says when it is locked.</summary>
public sealed class LockAttachTempView : BrickAttachTempView
{
    public void SetLock(bool isLocked) => DesText.Show(DesText.Hp, isLocked);

    protected override void OnInit(Block block)
    {
        base.OnInit(block);
        SetLock(block is ShellBrickAttach { IsLocked: true });
    }

    protected override void ShowLocked(bool isLocked) => SetLock(isLocked);
}
