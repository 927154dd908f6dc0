namespace Quadrivon.Game.Presentation.Blocks.Special;

/// <summary>An attachment whose label also says when it is locked.</summary>
public sealed class LockAttachTempView : BrickAttachTempView
{
    protected override bool ShowsLock => true;
}
