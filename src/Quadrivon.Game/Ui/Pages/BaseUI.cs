using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Game.Ui.Pages;

/// <summary>
/// A view binder: it finds the named nodes of a screen's template once, for the screen's logic to use.
/// </summary>
public class BaseUI : Component
{
    private readonly List<string> _unbound = [];

    public Canvas Canvas { get; private set; } = null!;

    public Raycaster Raycaster { get; private set; } = null!;

    public SceneObject? Content { get; private set; }

    public Image? BlackImage { get; private set; }

    /// <summary>Null for a page that opens and closes without the common animation.</summary>
    public Animator? BaseAnimator { get; private set; }

    /// <summary>The components that the template should have had, and lacks. The content build allows none.</summary>
    public IReadOnlyList<string> Unbound => _unbound;

    /// <exception cref="InvalidOperationException">The template lacks one of the binder's nodes.</exception>
    public virtual void Create()
    {
        Canvas = Bind<Canvas>(Node);
        Raycaster = Bind<Raycaster>(Node);
        Content = Node.Find("Content");
        BlackImage = Node.GetComponent<Image>();
        BaseAnimator = Node.GetComponent<Animator>();
    }

    /// <summary>The component on the node. One that is missing is noted, and leaves its member empty.</summary>
    protected T Bind<T>(SceneObject node)
        where T : class
    {
        var component = node.GetComponent<T>();
        if (component is null)
        {
            _unbound.Add($"{typeof(T).Name} on '{node.Name}'");
        }

        return component!;
    }
}
