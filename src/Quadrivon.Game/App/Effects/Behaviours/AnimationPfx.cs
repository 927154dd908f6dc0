using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Templates;

namespace Quadrivon.Game.App.Effects.Behaviours;

/// <summary>An effect that plays its animator's first clip for as long as it shows.</summary>
public sealed class AnimationPfx : PfxBehaviour
{
    [FromTemplate]
    private Animator _animation = null!;

    public override void OnEnter(PfxInfo info)
    {
        base.OnEnter(info);
        _animation.Play();
    }

    public override void OnExit()
    {
        _animation.Stop();
        base.OnExit();
    }
}
