using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Engine.Templates;

/// <summary>A branch of scene objects described in a content file; docs/templates.md gives the format.</summary>
public sealed class Template(Element source, TypeRegistry types, IAssetSource assets) : IAsset
{
    public string Address => Source.Address;

    internal Element Source { get; } = source;

    // Made on first use, so that templates may name each other without loading each other for ever.
    private NodePlan Plan => field ??= new NodePlan(new Expansion(assets).Expand(Source), types, assets);

    /// <summary>Makes an instance under <paramref name="parent"/>. It wakes only when it is complete.</summary>
    /// <exception cref="AssetException">The template is malformed.</exception>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var instance = Build(parent?.Stage ?? Stage.Current);
        instance.SetParent(parent);
        return instance;
    }

    /// <summary>Makes an instance and returns the component that its root must carry.</summary>
    public T Instantiate<T>(SceneObject? parent = null)
        where T : class => Instantiate(parent).RequireComponent<T>();

    /// <summary>Builds an instance that never wakes, to find every fault that can be found without a stage.</summary>
    /// <param name="inspect">Sees each component, and throws a <see cref="FormatException"/> at a fault.</param>
    /// <exception cref="AssetException">Names the first fault.</exception>
    public SceneObject Check(Action<Component>? inspect = null)
    {
        var instance = Build(stage: null);
        foreach (var (component, element) in Plan.Origins(instance))
        {
            var missing = Member.AllOf(component.GetType()).FirstOrDefault(member => member.IsMissingFrom(component));
            if (missing is not null)
            {
                throw element.Error($"{element.Name} needs {missing.Name}");
            }

            try
            {
                component.Validate();
                inspect?.Invoke(component);
            }
            catch (FormatException error)
            {
                throw element.Error(error.Message);
            }
        }

        return instance;
    }

    public override string ToString() => Address;

    private SceneObject Build(Stage? stage)
    {
        var instance = Plan.Create(stage);
        Plan.Fill(instance);
        return instance;
    }
}
