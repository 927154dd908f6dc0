using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Engine.Templates;

/// <summary>How to make one branch of a template.</summary>
internal sealed class NodePlan
{
    private readonly string _name;
    private readonly Placement _placement;
    private readonly List<ObjectPlan> _components = [];
    private readonly List<NodePlan> _children = [];

    public NodePlan(Element node, TypeRegistry types, IAssetSource assets)
    {
        _name = node.Require("name");
        _placement = new Placement(node);
        foreach (var child in node.Children)
        {
            if (child.Name == Expansion.NodeTag)
            {
                _children.Add(new NodePlan(child, types, assets));
            }
            else
            {
                _components.Add(new ObjectPlan(types.Find<Component>(child), child, assets));
            }
        }
    }

    /// <summary>Makes the bare objects and components, outside the scene and asleep.</summary>
    public SceneObject Create(Stage? stage)
    {
        var node = SceneObject.Detached(_name, stage);
        _placement.Apply(node);
        _components.ForEach(plan => node.AddComponent((Component)plan.Create()));
        _children.ForEach(plan => plan.Create(stage).SetParent(node));
        return node;
    }

    /// <summary>Sets the members, once the whole template exists for their paths to lead into.</summary>
    public void Fill(SceneObject node)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Fill(node.Components[i], node);
        }

        if (_placement.IsUnsized && node.GetComponent<Image>()?.Sprite is { } sprite)
        {
            node.SizeDelta = sprite.Size;
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].Fill(node.Children[i]);
        }
    }

    /// <summary>Each component of an instance, with the element that it was made from.</summary>
    public IEnumerable<(Component Component, Element Element)> Origins(SceneObject node) => node.Components
        .Zip(_components, (component, plan) => (component, plan.Element))
        .Concat(_children.Zip(node.Children).SelectMany(pair => pair.First.Origins(pair.Second)));
}
