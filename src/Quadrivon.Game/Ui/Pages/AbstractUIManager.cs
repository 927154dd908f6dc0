using Quadrivon.Core.Messaging;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.Ui.Pages;

/// <summary>Makes, opens, stacks and closes pages by their type, and hands the back key to the one on top.</summary>
public abstract class AbstractUIManager : Component
{
    private readonly Dictionary<UIType, UIInfo> _infos = [];
    private readonly SortedDictionary<UILayer, PageLayer> _layers = [];
    private readonly OrderedDictionary<UIType, BasePage> _pages = [];
    private readonly Queue<Opening> _queue = new();
    private readonly Dictionary<string, SceneObject> _transforms = [];
    private BasePage? _queuePage;

    public Canvas UICanvas { get; private set; } = null!;

    public Camera UICamera { get; private set; } = null!;

    public CanvasScaler UIScaler => Root.RequireComponent<CanvasScaler>();

    public SceneObject Root => UICanvas.Node;

    public PointerRouter EventSystem => Stage.Input.Pointer;

    public virtual void Init(Canvas canvas, Camera camera) => (UICanvas, UICamera) = (canvas, camera);

    public virtual void SetInputActive(bool active) => EventSystem.Enabled = active;

    public virtual string GetAssetPath(string binderName) => $"{UIDefine.Settings.RootPath}/{binderName}";

    public abstract SceneObject LoadAndCreateGameObject(string path, SceneObject parent);

    public abstract T? Load<T>(string path, SceneObject? parent)
        where T : class;

    /// <summary>The first entry for a type is the one that counts. A type without one opens nothing.</summary>
    public void AddInfo(UIInfo info) => _infos.TryAdd(info.UIType, info);

    public void OpenPage(UIType type, UIParam? param = null, params object[] args) =>
        OpenPage(type, UIPolicy.None, param, args);

    /// <summary>Opening a page that is already open runs its whole opening again.</summary>
    public void OpenPage(UIType type, UIPolicy policy, UIParam? param, params object[] args)
    {
        if (!_infos.TryGetValue(type, out var info))
        {
            return;
        }

        var opening = new Opening(info, PageOf(info), param, args);
        if ((policy == UIPolicy.None ? info.Policy : policy) == UIPolicy.Queue)
        {
            _queue.Enqueue(opening);
            TryOpenQueueNode();
        }
        else
        {
            Open(opening);
        }
    }

    public void ClosePage(UIType type)
    {
        if (_infos.TryGetValue(type, out var info) && PageOf(info) is { IsOpening: true } page)
        {
            page.Close(() => OnPageHidden(info, page));
        }
    }

    /// <summary>Also true while the page is closing. Asking makes no page.</summary>
    public bool IsPageOpen(UIType type) => _pages.TryGetValue(type, out var page) && page.IsOpening;

    /// <summary>The page, made now if it has not been used yet.</summary>
    public T? GetPage<T>(UIType type)
        where T : BasePage => _infos.TryGetValue(type, out var info) ? PageOf(info) as T : null;

    public void PreloadPage(UIType type) => GetPage<BasePage>(type);

    /// <summary>Destroys a page, unless it is open or waiting in the queue.</summary>
    public void RemovePage(UIType type)
    {
        if (_pages.TryGetValue(type, out var page) && !page.IsOpening && _queue.All(opening => opening.Page != page))
        {
            _pages.Remove(type);
            _layers[_infos[type].Layer].RemovePageInOrder(page);
            page.Node.Destroy();
        }
    }

    /// <summary>Closes every page and drops the queue. Each is announced as closed without waiting for it.</summary>
    public void CloseAll()
    {
        var queued = _queue.Select(opening => opening.Page).Prepend(_queuePage).OfType<BasePage>();
        BasePage[] open = [.. queued.Union(_pages.Values).Where(page => page.IsOpening)];
        _queuePage = null;
        _queue.Clear();
        foreach (var page in open)
        {
            page.Close(closed: null);
            Messager.Dispatch(MessageCmd.OnPageClose, page.CurrentUIType);
        }
    }

    public void CloseAllSceneAndDlg()
    {
        CloseAllPageInOrder(UILayer.Dialog);
        CloseAllPageInOrder(UILayer.Panel);
    }

    /// <summary>Shows or hides the open pages of every layer but those named.</summary>
    public void SetLayerEnableExcept(bool enable, IReadOnlyCollection<UILayer>? except)
    {
        var layers = _layers.Where(layer => except?.Contains(layer.Key) != true);
        foreach (var page in layers.SelectMany(layer => layer.Value.Pages).Where(page => page.IsOpening).ToArray())
        {
            if (!enable)
            {
                // Hiding would cut off a closing animation, and leave its page open and deaf for good.
                page.FinishHiding();
            }

            page.Node.SetActive(enable && page.IsOpening);
        }
    }

    /// <exception cref="ArgumentException">The name is taken.</exception>
    public void AddTransform(string name, SceneObject node) => _transforms.Add(name, node);

    public void RemoveTransform(string name) => _transforms.Remove(name);

    public SceneObject? QueryTransform(string? name) =>
        string.IsNullOrEmpty(name) ? null : _transforms.GetValueOrDefault(name);

    public void ClearTransform() => _transforms.Clear();

    protected override void OnFrame()
    {
        for (var i = _pages.Count - 1; i >= 0; i--)
        {
            if (i < _pages.Count && _pages.GetAt(i).Value is { IsOpening: true } page)
            {
                page.Tick();
            }
        }

        if (Stage.Input.WasPressed(Key.Escape))
        {
            ProcessBackEvent();
        }
    }

    private void ProcessBackEvent()
    {
        foreach (var page in _layers.Values.SelectMany(layer => layer.Pages).Where(page => page.IsOpening).Reverse())
        {
            if (page.ProcessBackEvent())
            {
                return;
            }
        }
    }

    private BasePage PageOf(UIInfo info)
    {
        if (_pages.TryGetValue(info.UIType, out var page))
        {
            return page;
        }

        if (!_layers.TryGetValue(info.Layer, out var layer))
        {
            layer = AddLayer(info.Layer);
        }

        var node = LoadAndCreateGameObject(GetAssetPath(info.BaseUI.Name), layer.Root);
        if (!UIDefine.Settings.IsStaticMode)
        {
            node.AddComponent((BaseUI)Activator.CreateInstance(info.BaseUI)!).Create();
        }

        page = node.AddComponent((BasePage)Activator.CreateInstance(info.PageType)!);
        page.Create(this);
        return _pages[info.UIType] = page;
    }

    private PageLayer AddLayer(UILayer layer) => _layers[layer] = new PageLayer(layer, Root);

    private void Open(Opening opening)
    {
        var (info, page, param, args) = opening;

        // Left running, the end of a closing animation would hide the page that has just been opened again.
        page.FinishHiding();
        _layers[info.Layer].AddPageInOrder(page);
        page.Open(info.UIType, param, args);
        Messager.Dispatch(MessageCmd.OnPageOpen, info.UIType);
    }

    private void TryOpenQueueNode()
    {
        if (_queuePage is null && _queue.TryDequeue(out var next))
        {
            _queuePage = next.Page;
            if (!next.Page.IsOpening)
            {
                Open(next);
            }
        }
    }

    private void OnPageHidden(UIInfo info, BasePage page)
    {
        _layers[info.Layer].RemovePageInOrder(page);
        if (page == _queuePage)
        {
            _queuePage = null;
            TryOpenQueueNode();
        }

        Messager.Dispatch(MessageCmd.OnPageClose, info.UIType);
    }

    private void CloseAllPageInOrder(UILayer layer)
    {
        foreach (var page in _layers.GetValueOrDefault(layer)?.Pages.ToArray() ?? [])
        {
            ClosePage(page.CurrentUIType);
        }
    }

    private sealed record Opening(UIInfo Info, BasePage Page, UIParam? Param, object[] Args);
}
