namespace Quadrivon.Engine.Scene;

/// <summary>A named node of the scene tree: a rectangle that carries components and children.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly Stage? _stage;
    private readonly bool _isRoot;

    // The object's activity has changed, and its components have yet to hear of it.
    private bool _hasNews;

    /// <summary>Makes an object as the last child of <paramref name="parent"/>, or at the top of the scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent?.Stage ?? Stage.Current, isRoot: false) => SetParent(parent);

    private SceneObject(string name, Stage? stage, bool isRoot)
    {
        Name = name;
        _stage = stage;
        ActiveInHierarchy = _isRoot = isRoot;
    }

    public string Name { get; set; }

    public Stage Stage => _stage ?? throw new InvalidOperationException($"{Path} is on no stage.");

    /// <summary>Null only for the stage's root and for a destroyed object.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>
    /// In drawing order: later children lie on top. Walk it by index where a frame must not allocate.
    /// </summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all above it are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the top of the scene down to this object.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. A value past either end means that end.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>; null means the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        parent ??= Stage.Root;
        if (parent == Parent)
        {
            return;
        }

        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot become a child of itself.");
        }

        var worldPosition = keepWorldPosition ? WorldPosition : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        if (keepWorldPosition)
        {
            WorldPosition = worldPosition;
        }

        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>
    /// The object at a path of child names separated by '/', active or not; "." and ".." work as usual.
    /// </summary>
    public SceneObject? Find(string path)
    {
        var node = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            var name = path.AsSpan(range);
            node = name switch
            {
                "" or "." => node,
                ".." => node.Parent,
                _ => node.FindChild(name),
            };
            if (node is null)
            {
                return null;
            }
        }

        return node;
    }

    /// <summary>Like <see cref="Find"/>, for an object that must be there.</summary>
    public SceneObject Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"{Path} has no node '{path}'.");

    /// <summary>Removes the object and everything below it, at once. A second call does nothing.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        SetActive(false);
        while (_components.Count > 0)
        {
            _components[0].Destroy();
        }

        foreach (var child in _children.ToArray())
        {
            // A hook may have taken it to safety meanwhile.
            if (child.Parent == this)
            {
                child.Destroy();
            }
        }

        Parent?._children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Path;

    internal static SceneObject RootOf(Stage stage) => new("", stage, isRoot: true);

    /// <summary>Makes an object outside the tree. Its components sleep until it is hung into the scene.</summary>
    internal static SceneObject Detached(string name, Stage? stage) => new(name, stage, isRoot: false);

    /// <summary>The first active object of that name at or below this one.</summary>
    internal SceneObject? Search(string name)
    {
        if (!ActiveInHierarchy)
        {
            return null;
        }

        var found = Name == name ? this : null;
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            found = _children[i].Search(name);
        }

        return found;
    }

    /// <summary>Starts over if a hook shifts the list: telling one twice is harmless, skipping one is not.</summary>
    private static void TellAll<T>(List<T> list, Action<T> tell)
        where T : class
    {
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            tell(item);
            if (i >= list.Count || list[i] != item)
            {
                i = -1;
            }
        }
    }

    private SceneObject? FindChild(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return child;
            }
        }

        return null;
    }

    private void RefreshActivity()
    {
        // The whole branch changes first, so that a component that is told of it sees a settled tree.
        MarkActivity();
        NotifyComponents();
    }

    private void MarkActivity()
    {
        var active = ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? _isRoot);
        if (active == ActiveInHierarchy)
        {
            return;
        }

        (ActiveInHierarchy, _hasNews) = (active, true);
        if (!active)
        {
            StopRoutines();
        }

        foreach (var child in _children)
        {
            child.MarkActivity();
        }
    }

    private void NotifyComponents()
    {
        if (_hasNews)
        {
            // Children go first: when a component wakes, the parts it is made of are ready.
            _hasNews = false;
            TellAll(_children, static child => child.NotifyComponents());
            TellAll(_components, static component => component.Refresh());
        }
    }
}
