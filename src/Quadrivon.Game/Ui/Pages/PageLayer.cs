using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.Ui.Pages;

/// <summary>One layer of the screen, with its open and closing pages from back to front.</summary>
internal sealed class PageLayer
{
    private readonly List<BasePage> _pages = [];
    private readonly int _baseOrder;

    public PageLayer(UILayer layer, SceneObject canvas)
    {
        _baseOrder = (int)layer;
        Root = new SceneObject(layer.ToString(), canvas);
        UIDefine.NormalizeTransform(Root);
        Root.AddComponent(new Canvas { OverrideSorting = true, SortOrder = _baseOrder });
    }

    public SceneObject Root { get; }

    public IReadOnlyList<BasePage> Pages => _pages;

    /// <summary>
    /// Puts a page in front. One that is opened again moves there, so closing it leaves no entry behind.
    /// </summary>
    public void AddPageInOrder(BasePage page)
    {
        _pages.Remove(page);
        _pages.Add(page);
        Renumber();
    }

    public void RemovePageInOrder(BasePage page)
    {
        _pages.Remove(page);
        Renumber();
    }

    private void Renumber()
    {
        for (var i = 0; i < _pages.Count; i++)
        {
            _pages[i].SetOrder(_baseOrder + (UIDefine.PageOrderRange * i));
        }
    }
}
