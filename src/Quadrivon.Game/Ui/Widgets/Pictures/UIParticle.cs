using Quadrivon.Engine.Particles;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.Ui.Widgets.Pictures;

/// <summary>
/// Shows the particles of the emitter on its object while it is enabled itself and the emitter has a sprite.
/// Emitters draw within the canvas of their own accord, so there is no mesh to carry over.
/// </summary>
public sealed class UIParticle : Component
{
    private ParticleEmitter? _emitter;

    public void Init()
    {
    }

    protected override void OnAwake()
    {
        _emitter = Node.GetComponent<ParticleEmitter>();
        _emitter?.Enabled = false;
    }

    protected override void OnEnable() => _emitter?.Enabled = _emitter.Sprite is not null;

    protected override void OnDisable() => _emitter?.Enabled = false;
}
