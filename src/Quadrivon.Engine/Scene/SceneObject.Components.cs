namespace Quadrivon.Engine.Scene;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component. On an active object it wakes and is enabled before this returns.</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.Attach(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="GetComponent"/>, for a component that must be there.</summary>
    public T RequireComponent<T>()
        where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The component on the object at <paramref name="path"/>; both must be there.</summary>
    public T Require<T>(string path)
        where T : class => Require(path).RequireComponent<T>();

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetComponentInParent<T>()
        where T : class => GetComponent<T>() ?? Parent?.GetComponentInParent<T>();

    /// <summary>Every such component on this object and below it, in tree order.</summary>
    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class =>
        _components.OfType<T>().Concat(_children
            .Where(child => includeInactive || child.ActiveSelf)
            .SelectMany(child => child.GetComponentsInChildren<T>(includeInactive)));

    internal void Remove(Component component) => _components.Remove(component);

    private void StopRoutines()
    {
        foreach (var component in _components)
        {
            component.StopAllRoutines();
        }
    }
}
