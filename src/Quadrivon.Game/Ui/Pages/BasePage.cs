using System.Collections;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.Ui.Pages;

/// <summary>
/// The logic of a screen. It is made once and kept hidden between openings; hiding it ends its routines.
/// </summary>
public abstract class BasePage : Component
{
    private const string OpenClip = "CommonDialogOpen";
    private const string CloseClip = "CommonDialogClose";

    private Action? _closeCallback;
    private bool _isHiding;

    public BaseUI BaseUI { get; private set; } = null!;

    /// <summary>True from opening until the closing animation has ended.</summary>
    public bool IsOpening { get; private set; }

    public UIType CurrentUIType { get; private set; }

    /// <summary>For a page that wants to keep the context it was shown with; the manager does not set it.</summary>
    public UIParam? UIParam { get; protected set; }

    public AbstractUIManager UIManager { get; private set; } = null!;

    /// <summary>Closes the page without its manager, which goes on listing it in its layer.</summary>
    /// <param name="closed">Runs once the page is hidden.</param>
    public void Close(Action? closed)
    {
        _closeCallback = closed;
        RemoveEvent();
        Hide();
    }

    public new void Destroy() => OnUiDestroy();

    /// <returns>Whether the page took the key.</returns>
    public bool ProcessBackEvent() => OnProcessBackEvent();

    public virtual void SetInputActive(bool active) => BaseUI.Raycaster.Enabled = active;

    public virtual void SetVisible(bool visible) => Node.SetActive(visible);

    public virtual void SetOrder(int order) => BaseUI.Canvas.SortOrder = order;

    internal void Create(AbstractUIManager manager)
    {
        UIManager = manager;
        UIDefine.NormalizeTransform(Node);
        BaseUI = Node.RequireComponent<BaseUI>();
        BaseUI.Canvas.OverrideSorting = true;
        SetVisible(false);
        OnCreate();
    }

    internal void Open(UIType type, UIParam? param, object[] args)
    {
        CurrentUIType = type;
        IsOpening = true;
        SetVisible(true);
        OnOpen(args);
        SendShowEvent(param);
        SetInputActive(true);
        PlayInAnimation(InAnimComplete);
        AddEvent();
    }

    internal void Tick() => OnUpdate();

    /// <summary>Ends the closing animation, if there is one, whether it has run its course or is cut short.</summary>
    internal void FinishHiding()
    {
        if (!_isHiding)
        {
            return;
        }

        _isHiding = false;
        SetInputActive(true);
        OutAnimComplete();
        HideDone();
    }

    protected virtual void OnCreate()
    {
    }

    /// <param name="args">The page's argument record comes first, if it has one.</param>
    protected virtual void OnOpen(object[] args)
    {
    }

    protected virtual void SendShowEvent(UIParam? param)
    {
    }

    /// <summary>After the page is hidden.</summary>
    protected virtual void OnClose()
    {
    }

    /// <summary>By default a page swallows the back key.</summary>
    protected virtual bool OnProcessBackEvent() => true;

    protected virtual void OnUiDestroy()
    {
    }

    /// <summary>At the end of each opening, even of a page that was already open.</summary>
    protected virtual void AddEvent()
    {
    }

    /// <summary>When the page begins to close.</summary>
    protected virtual void RemoveEvent()
    {
    }

    protected virtual void InAnimComplete()
    {
    }

    protected virtual void OutAnimComplete()
    {
    }

    /// <summary>Every frame while the page is open.</summary>
    protected virtual void OnUpdate()
    {
    }

    protected virtual void PlayInAnimation(Action done) => PlayCommon(OpenClip, done);

    protected virtual void PlayOutAnimation(Action done) => PlayCommon(CloseClip, done);

    private static IEnumerator After(float seconds, Action done)
    {
        yield return Wait.Seconds(seconds);
        done();
    }

    private void Hide()
    {
        _isHiding = true;
        SetInputActive(false);
        PlayOutAnimation(FinishHiding);
    }

    private void HideDone()
    {
        SetVisible(false);
        IsOpening = false;
        (var closed, _closeCallback) = (_closeCallback, null);
        closed?.Invoke();
        OnClose();
    }

    private void PlayCommon(string clip, Action done)
    {
        // A hidden page runs no routine, and would never finish.
        if (BaseUI.BaseAnimator is not { } animator || !Node.ActiveInHierarchy)
        {
            done();
            return;
        }

        if (animator.Has(clip))
        {
            animator.Play(clip);
        }

        StartRoutine(After(animator.LengthOf(clip), done));
    }
}

/// <summary>A page with typed access to its binder and to the game's page manager.</summary>
public abstract class BasePage<T> : BasePage
    where T : BaseUI
{
    public T UI => (T)BaseUI;

    public new UIManager UIManager => (UIManager)base.UIManager;

    protected void ChangePage(UIType type, UIParam? param = null, params object[] args) =>
        UIManager.ChangeScene(type, param, args);

    protected void Show(UIType type, UIParam? param = null, params object[] args) =>
        UIManager.OpenPage(type, param, args);
}
