using Quadrivon.Engine.Scene;

namespace Quadrivon.Engine.Drawing;

/// <summary>Rewrites the triangles of the image or label on the same object before they are drawn.</summary>
public abstract class MeshEffect : Component
{
    public abstract void ModifyMesh(List<Vertex> mesh);

    internal static bool AnyOn(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is MeshEffect { IsRunning: true })
            {
                return true;
            }
        }

        return false;
    }

    internal static void ApplyAll(SceneObject node, List<Vertex> mesh)
    {
        foreach (var component in node.Components)
        {
            if (component is MeshEffect { IsRunning: true } effect)
            {
                effect.ModifyMesh(mesh);
            }
        }
    }
}
