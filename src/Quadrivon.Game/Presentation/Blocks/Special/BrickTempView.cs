using Quadrivon.Engine.Templates;

namespace Quadrivon.Game.Presentation.Blocks.Special;

/// <summary>A special brick that shows its hit points as a number.</summary>
public sealed class BrickTempView : BrickView
{
    [FromTemplate] private readonly HpLabel _text = null!;

    protected override bool WaitsForClips => false;

    public override void PlayAni(string aniName, int hp, float speed)
    {
        _text.Show(hp);
        base.PlayAni(aniName, hp, speed);
    }
}
