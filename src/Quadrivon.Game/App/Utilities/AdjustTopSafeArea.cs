using System.Numerics;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Scene;
using Quadrivon.Platform;

namespace Quadrivon.Game.App.Utilities;

/// <summary>Makes a rectangle on a canvas taller by whatever a notch or status bar covers at the top.</summary>
public sealed class AdjustTopSafeArea : Component
{
    protected override void OnAwake()
    {
        if (Node.GetComponentInParent<Canvas>() is { } canvas)
        {
            var covered = Machine.Current.Screen.SafeArea.Top;
            Node.SizeDelta += new Vector2(0, MetricUtils.PixelToCanvasSize(canvas, GameDef.ResolutionScale, covered));
        }
    }
}
