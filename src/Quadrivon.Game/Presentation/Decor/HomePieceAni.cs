/*
 * Switches the ornament on before starting its clip and off after stopping it, while GetClipLength
 * lets HomePieceEffect start the next ornament halfway through this one.
 */
using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;

namespace Quadrivon.Game.Presentation.Decor;

/// <summary>One ornament of a <see cref="HomePieceEffect"/>, with a single clip.</summary>
public sealed class HomePieceAni : Component
{
    [FromTemplate] private readonly Animator _animation = null!;
    [FromTemplate] private readonly SceneObject _obj = null!;

    public void Play()
    {
        _obj.SetActive(true);
        _animation.Play();
    }

    public void Clear()
    {
        _animation.Stop();
        _obj.SetActive(false);
    }

    public float GetClipLength() => _animation.LengthOf();
}
