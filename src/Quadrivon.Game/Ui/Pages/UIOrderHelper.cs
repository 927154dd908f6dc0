/*
 * Re-sorts the canvases and particle systems nested in a page each time SetOrder receives the
 * page's new sort order. The offsets come from the template or from Init, and SetOrder only reads
 * them, so repeated calls do not add up.
 */
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Particles;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;

namespace Quadrivon.Game.Ui.Pages;

/// <summary>Keeps canvases and particles within a page at fixed distances above the page's sort order.</summary>
public sealed class UIOrderHelper : Component
{
    [FromTemplate]
    private CanvasOrderArg[] _canvasOrderArgs = [];

    [FromTemplate]
    private ParticleSystemOrderArg[] _particleSystemOrderArgs = [];

    public void Init(CanvasOrderArg[] canvases, ParticleSystemOrderArg[] particles) =>
        (_canvasOrderArgs, _particleSystemOrderArgs) = (canvases, particles);

    public void SetOrder(int parentNewOrder)
    {
        foreach (var arg in _canvasOrderArgs)
        {
            Place(arg.ChildCanvas, parentNewOrder + arg.OrderRelativeParent);
        }

        foreach (var arg in _particleSystemOrderArgs)
        {
            Place(arg.ChildParticleSystem, parentNewOrder + arg.OrderRelativeParent);
        }
    }

    private static void Place(Component? child, int order)
    {
        // A child that is unset or destroyed is passed over, and the rest are still placed. With a
        // page at 3000 and an offset of 5, the child sorts at 3005.
        if (child is { IsDestroyed: false })
        {
            Canvas.SortAt(child.Node, order);
        }
    }

    public sealed class CanvasOrderArg
    {
        public Canvas? ChildCanvas { get; set; }

        public int OrderRelativeParent { get; set; }
    }

    public sealed class ParticleSystemOrderArg
    {
        public ParticleEmitter? ChildParticleSystem { get; set; }

        public int OrderRelativeParent { get; set; }
    }
}
