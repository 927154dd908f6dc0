using Quadrivon.Engine.Scene;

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
        for (var i = 0; i < node.Components.Count; i++)
        {
            (node.Components[i] as LayoutController)?.IfEnabled?.BeforeChildren();
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
            {
                Rebuild(node.Children[i]);
            }
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            (node.Components[i] as LayoutController)?.IfEnabled?.AfterChildren();
        }
    }

    private LayoutController? IfEnabled => Enabled ? this : null;

    internal virtual void BeforeChildren()
    {
    }

    internal virtual void AfterChildren()
    {
    }
}
