using Quadrivon.Engine.Scene;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Engine.Layout;

/// <summary>
/// A component that sizes or places objects. Layout runs once a frame, after the late frame steps: widths are handed
/// down the tree and heights come back up.
/// </summary>
public abstract class LayoutController : Component
{
    /// <summary>Lays out a branch now, for a caller that needs its sizes before the frame ends.</summary>
    public static void Rebuild(SceneObject node)
    {
        RunAll(node, static controller => controller.BeforeChildren());
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
            {
                Rebuild(node.Children[i]);
            }
        }

        RunAll(node, static controller => controller.AfterChildren());
    }

    internal virtual void BeforeChildren()
    {
    }

    internal virtual void AfterChildren()
    {
    }

    private static void RunAll(SceneObject node, Action<LayoutController> step)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            try
            {
                if (node.Components[i] is LayoutController { Enabled: true } controller)
                {
                    step(controller);
                }
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
