using System.Numerics;

namespace Quadrivon.Engine.Layout;

/// <summary>Sizes its object to the largest size that a label, an image or a stack on it would like.</summary>
public sealed class ContentFitter : LayoutController
{
    public bool Width { get; set; }

    public bool Height { get; set; }

    internal override void AfterChildren()
    {
        var wanted = Vector2.Zero;
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is IPreferredSize source && Node.Components[i].Enabled)
            {
                wanted = Vector2.Max(wanted, source.PreferredSize);
            }
        }

        Node.Size = new Vector2(Width ? wanted.X : Node.Size.X, Height ? wanted.Y : Node.Size.Y);

        // The stack may have placed its children for the size that has just been replaced.
        if (Node.GetComponent<StackLayout>() is { Enabled: true } stack)
        {
            stack.AfterChildren();
        }
    }
}
