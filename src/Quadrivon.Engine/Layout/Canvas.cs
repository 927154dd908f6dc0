using Quadrivon.Engine.Scene;

namespace Quadrivon.Engine.Layout;

/// <summary>Gives a branch of the scene its own place in the drawing order. Disabled, it hides the branch.</summary>
public sealed class Canvas : Component
{
    /// <summary>Off, the branch is drawn in tree order with whatever lies around it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Higher orders are drawn later, and pressed first.</summary>
    public int SortOrder { get; set; }

    /// <summary>The screen pixels to one unit of the root canvas.</summary>
    public float ScaleFactor => Node.GetComponentInParent<CanvasScaler>()?.ScaleFactor ?? 1;

    /// <summary>Gives a branch a sort order of its own, adding a canvas to it if it has none.</summary>
    public static void SortAt(SceneObject node, int order)
    {
        var canvas = node.GetComponent<Canvas>() ?? node.AddComponent<Canvas>();
        (canvas.OverrideSorting, canvas.SortOrder) = (true, order);
    }
}
