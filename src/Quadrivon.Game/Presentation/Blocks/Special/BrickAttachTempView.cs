using Quadrivon.Engine.Templates;

namespace Quadrivon.Game.Presentation.Blocks.Special;

/// <summary>An attachment that shows its hit points as a number.</summary>
public class BrickAttachTempView : BrickAttachView
{
    [FromTemplate] private readonly HpLabel _desText = null!;

    protected override bool WaitsForClips => false;

    protected virtual bool ShowsLock => false;

    public override void PlayAni(string aniName, int hp, float speed)
    {
        _desText.Show(hp, ShowsLock && ActionOf(aniName).EndsWith(AniName.Lock, StringComparison.Ordinal));
        base.PlayAni(aniName, hp, speed);
    }
}
