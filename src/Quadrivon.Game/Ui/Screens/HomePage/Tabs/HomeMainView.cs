/*
 * Slides a row of pages by moving their common parent. OnAwake lays the pages out, Init then hands
 * them their owner and sets the starting position, and OnViewShow opens the current page. Drags
 * move the position freely, and OnDragEnd passes the chosen index to ChangeIndex, which closes one
 * page and opens the other. Every movement goes through SetPos, so listeners of OnPosChange follow
 * both finger and tween.
 */
using System.Numerics;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Tweens;
using Quadrivon.Game.Ui.Binders.Screens;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Game.Ui.Screens.HomePage.Tabs;

/// <summary>Pages side by side, turned by a swipe. Its position runs from 0 at the first to 1 at the last.</summary>
public sealed class HomeMainView : Component, IDragListener
{
    private const float PageGap = 10;
    private const float TurnSeconds = 0.15f;
    private const float OvershootDamping = 0.2f;

    [FromTemplate]
    private readonly SceneObject _pageParent = null!;

    [FromTemplate]
    private readonly PageElement[] _pageElements = [];

    /// <summary>
    /// The first page's X within the parent. SetPos moves the parent by the opposite amount, which
    /// puts that page at 0 when the position is 0.
    /// </summary>
    private float _startPos;
    /// <summary>
    /// How far the parent travels between position 0 and 1. It is 0 with a single page, and OnDrag
    /// then returns before dividing by it.
    /// </summary>
    private float _posSize;
    private float _startDragPoint;
    private float _endDragPoint;
    private float _posAtDragStart;
    private float _currPos;
    /// <summary>
    /// No page is current until Init, so Current is null and Tick, Clear and OnViewShow do nothing.
    /// </summary>
    private int _currIndex = -1;
    private Tween? _tween;

    public event Action<float>? OnPosChange;

    public event Action<int>? OnIndexChange;

    public bool EnableDrag { get; set; }

    /// <summary>A swipe must be longer than this, in canvas units, to turn the page.</summary>
    public int MinlDistanceToChangeIndex { get; set; } = 2;

    private int LastIndex => Math.Max(_pageElements.Length - 1, 0);

    private PageElement? Current => GetPageElement(_currIndex);

    public void Init(Home ui, HomePageLogic logic, int initIndex)
    {
        foreach (var element in _pageElements)
        {
            (element.UI, element.Home) = (ui, logic);
            element.OnInit();
        }

        // The first page is chosen without OnOpen or OnIndexChange; OnViewShow opens it. SetPos
        // needs the measures from OnAwake.
        _currIndex = initIndex;
        SetPos(IndexToPos(initIndex));
    }

    public float IndexToPos(int index) => LastIndex == 0 ? 0 : (float)index / LastIndex;

    /// <summary>
    /// Cuts the range into equal shares, one per page. With three pages, 0.5 gives 1.5 and so index
    /// 1, while 1 gives 3 and is clamped to 2.
    /// </summary>
    public int PosToIndex(float pos) => Math.Clamp((int)MathF.Floor(pos * _pageElements.Length), 0, LastIndex);

    public float GetPos() => _currPos;

    public void SetPos(float pos)
    {
        _pageParent.LocalPosition = _pageParent.LocalPosition with { X = -(_startPos + (_posSize * pos)) };
        _currPos = pos;
        OnPosChange?.Invoke(pos);
    }

    public void ChangeIndex(int index, bool animated)
    {
        // Two tweens running together would both write the position.
        _tween?.Stop();
        if (animated)
        {
            _tween = Animate.To(GetPos, SetPos, IndexToPos(index), TurnSeconds).WithEase(Ease.OutQuad).WithTarget(this);
        }
        else
        {
            SetPos(IndexToPos(index));
        }

        // The index changes at once, even while the turn is still moving. Listeners are told last,
        // when GetCurIndex already gives the new page. For an unchanged index the pages only slide
        // back into place.
        if (index != _currIndex)
        {
            Current?.OnClose();
            _currIndex = index;
            Current?.OnOpen(initPage: false);
            OnIndexChange?.Invoke(index);
        }
    }

    public void Tick() => Current?.OnUpdate();

    public void Clear() => Current?.OnClose();

    public void OnViewShow() => Current?.OnOpen(initPage: true);

    public bool IsPlayingAnimation() => Current?.IsPlayingAnimation() ?? false;

    public PageElement? GetPageElement(int index) =>
        index >= 0 && index < _pageElements.Length ? _pageElements[index] : null;

    public int GetCurIndex() => _currIndex;

    public void OnDragBegin(PointerEvent pointer)
    {
        if (EnableDrag)
        {
            // The finger takes over from a running turn, starting at whatever position that had
            // reached.
            _tween?.Stop();
            _startDragPoint = _endDragPoint = XOf(pointer.PressPosition);
            _posAtDragStart = _currPos;
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!EnableDrag || _posSize <= 0)
        {
            return;
        }

        _endDragPoint = XOf(pointer.Position);
        // A finger moving left raises the position. Past either end only a fifth of the excess
        // counts: 1.2 becomes 1 + 0.2 × 0.2 = 1.04.
        var pos = _posAtDragStart - ((_endDragPoint - _startDragPoint) / _posSize);
        var within = Math.Clamp(pos, 0, 1);
        SetPos(within + ((pos - within) * OvershootDamping));
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (EnableDrag)
        {
            var swipe = _endDragPoint - _startDragPoint;
            // A swipe of -50 gives +1, the next page; one of 2 units or less, by default, gives 0
            // and the page slides back.
            var turn = Math.Abs(swipe) > MinlDistanceToChangeIndex ? -Math.Sign(swipe) : 0;
            ChangeIndex(Math.Clamp(_currIndex + turn, 0, LastIndex), animated: true);
        }
    }

    protected override void OnAwake()
    {
        if (_pageElements.Length == 0)
        {
            Log.Error("[HomeMainView] 至少需要一个页面");
            return;
        }

        // The gap is part of each page's width. Three pages in a view 1080 wide are 1090 apart, so
        // _startPos is -1090 and _posSize 2180.
        var page = Node.Size + new Vector2(PageGap, 0);
        (_startPos, _posSize) = (-page.X, page.X * LastIndex);
        _pageParent.Size = page with { X = page.X * _pageElements.Length };
        foreach (var (index, element) in _pageElements.Index())
        {
            element.Node.Size = page;
            element.Node.LocalPosition = new Vector2(_startPos + (page.X * index), 0);
        }
    }

    // Measured in the view rather than in the pages' parent, which moves with the finger.
    private float XOf(Vector2 screenPoint) => Node.WorldToLocal(Stage.Camera.ScreenToWorld(screenPoint)).X;
}
