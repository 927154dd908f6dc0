using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Particles;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.Ui.Widgets.Pictures;

/// <summary>Sorts or hides all the particle emitters of a branch at once.</summary>
public sealed class ParticleLayerAdjuster : Component
{
    private List<ParticleEmitter> _particleSystems = [];

    /// <summary>Takes in the emitters that are active now.</summary>
    public void SearchParticle() => _particleSystems = [.. Node.GetComponentsInChildren<ParticleEmitter>()];

    public void SetLayer(int layer) => _particleSystems.ForEach(emitter => Canvas.SortAt(emitter.Node, layer));

    public void HideAllParticle() => _particleSystems.ForEach(emitter => emitter.Node.SetActive(false));

    protected override void OnAwake() => SearchParticle();
}
