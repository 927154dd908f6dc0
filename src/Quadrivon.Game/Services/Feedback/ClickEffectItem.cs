using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.Services.Feedback;

/// <summary>One pooled touch mark.</summary>
public sealed class ClickEffectItem(SceneObject effect)
{
    private readonly Animator _skeleton = effect.RequireComponent<Animator>();
    private double _releaseTime;

    public SceneObject Effect { get; } = effect;

    public bool CanRelease { get; set; }

    public void Init()
    {
        CanRelease = true;
        Effect.SetActive(false);
    }

    /// <param name="existTime">The seconds until the mark may go back to its pool.</param>
    public void Play(float existTime)
    {
        _releaseTime = Effect.Stage.Now + existTime;
        _skeleton.Play("click", loop: false);
    }

    public void Tick() => CanRelease |= Effect.Stage.Now > _releaseTime;

    public void Clear() => CanRelease = true;
}
