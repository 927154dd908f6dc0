using System.Numerics;
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;

namespace Quadrivon.Game.Ui.Widgets.Lists;

/// <summary>
/// A scrolling list of any length that holds only a screenful of item objects: one that leaves at one end is filled
/// anew and comes in at the other.
/// </summary>
public abstract partial class LoopView(Axis axis) : Component
{
    // When the last item is shown by more than this share, scrolling needs one object more.
    private const float SpareItemShare = 0.3f;

    // How many items past the last full screenful a jump to the end goes.
    private const int EndOvershoot = 3;

    private readonly List<ItemEntity> _itemList = [];
    private Func<int, LoopViewItem>? _onCreateItem;
    private Action<LoopViewItem>? _onDeleteItem;
    private Action<int, LoopViewItem>? _onUpdateItem;
    private int _currentIndex;
    private int _previousIndex;
    private bool _isInit;

    [FromTemplate]
    public SceneObject Viewport { get; set; } = null!;

    [FromTemplate]
    public SceneObject Content { get; set; } = null!;

    public Vector2 ItemSize { get; set; }

    public float ItemSpace { get; set; }

    /// <summary>The space before the first item.</summary>
    public float ItemOffset { get; set; }

    public int TotalCount { get; private set; }

    /// <summary>The number of item objects.</summary>
    public int ViewItemCount { get; private set; }

    private int Along => (int)axis;

    /// <summary>The direction in which later items lie.</summary>
    private Vector2 Forward => axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    private float Stride => ItemSize[Along] + ItemSpace;

    /// <param name="viewCount">The number of item objects; -1 for as many as the view needs.</param>
    /// <param name="viewCountOffset">Added to that number when it is worked out.</param>
    public void Initialize(
        int totalCount,
        int index,
        Func<int, LoopViewItem> createItem,
        Action<LoopViewItem>? deleteItem,
        Action<int, LoopViewItem>? updateItem,
        int viewCount = -1,
        int viewCountOffset = 0)
    {
        ClearItemList();
        LayoutController.Rebuild(Node);
        TotalCount = totalCount;
        ViewItemCount = Math.Min(
            viewCount == -1 ? InternalCalculateViewItemCount() + viewCountOffset : viewCount,
            totalCount);
        Content.SizeDelta = InternalCalculateContentSize();
        _currentIndex = _previousIndex = ClampIndex(index);
        (_onCreateItem, _onDeleteItem, _onUpdateItem) = (createItem, deleteItem, updateItem);
        (_dragging, _velocity, _isInit) = (false, 0, true);
        FillItemList();
        _prevPosition = Position;
    }

    public virtual void DeInitialize()
    {
        if (_isInit)
        {
            _isInit = false;
            ClearItemList();
        }
    }

    /// <summary>Jumps so that the item is the first in view, or as near to that as the list's end allows.</summary>
    public virtual void SetCurrentIndex(int index)
    {
        _currentIndex = _previousIndex = ClampIndex(index);
        FillItemList();
        if (_currentIndex + EndOvershoot < index)
        {
            SetContentAnchoredPosition(InternalCalculatePositionWithIndex(_currentIndex + EndOvershoot));
        }
    }

    /// <summary>Moves the content along the list's axis; the other coordinate is ignored.</summary>
    public void SetContentAnchoredPosition(Vector2 position)
    {
        InternalSetContentAnchoredPosition(ref position);
        Content.AnchoredPosition = position;
        _currentIndex = InternalCalculateIndex(position);
        UpdateItemList();
    }

    protected override void OnDestroy() => ClearItemList();

    // The per-axis operations below are written once, along the list's axis, so that both lists mirror each other.
    protected virtual int InternalCalculateViewItemCount()
    {
        var fit = Node.Size[Along] / Stride;
        var whole = (int)MathF.Ceiling(fit);
        return fit - (whole - 1) > SpareItemShare ? whole + 1 : whole;
    }

    protected virtual Vector2 InternalCalculateContentSize() =>
        Vector2.Abs(Forward) * (ItemOffset + (Stride * TotalCount));

    protected virtual ItemEntity InternalCreateItem(int index)
    {
        var item = _onCreateItem!(index);
        item.Obj.SetParent(Content);
        item.Obj.AnchorMin = item.Obj.AnchorMax = (Vector2.One - Forward) / 2;
        return new ItemEntity(item);
    }

    protected virtual void InternalDeleteItem(ItemEntity entity) => _onDeleteItem?.Invoke(entity.Item);

    /// <summary>The centre of the item, in the content's space.</summary>
    protected virtual Vector2 InternalGetItemPosition(int index) =>
        Forward * (ItemOffset + (ItemSize[Along] / 2) + (Stride * index));

    /// <summary>The first item in view when the content is at the position; not clamped to the list.</summary>
    protected virtual int InternalCalculateIndex(Vector2 position) =>
        (int)MathF.Floor((-Vector2.Dot(position, Forward) - ItemOffset) / Stride);

    /// <summary>The content's position at which the item is the first in view.</summary>
    protected virtual Vector2 InternalCalculatePositionWithIndex(int index) => -Forward * Stride * index;

    /// <summary>Keeps the content where it is across the list's axis.</summary>
    protected virtual void InternalSetContentAnchoredPosition(ref Vector2 position) =>
        position = Content.AnchoredPosition.WithElement(Along, position[Along]);

    private int ClampIndex(int index) => Math.Clamp(index, 0, TotalCount - ViewItemCount);

    protected virtual void ClearItemList()
    {
        _itemList.ForEach(InternalDeleteItem);
        _itemList.Clear();
    }

    /// <summary>Makes the item objects afresh from the current index on, and moves the content to it.</summary>
    protected virtual void FillItemList()
    {
        ClearItemList();
        _previousIndex = _currentIndex;
        for (var i = 0; i < ViewItemCount; i++)
        {
            _itemList.Add(InternalCreateItem(_currentIndex + i));
            Show(_itemList[^1], _currentIndex + i);
        }

        SetContentAnchoredPosition(InternalCalculatePositionWithIndex(_currentIndex));
    }

    /// <summary>Moves the item objects that the content has scrolled past to its other end, filled anew.</summary>
    protected virtual void UpdateItemList()
    {
        var current = ClampIndex(_currentIndex);

        // Of a long jump, only the last screenful is ever seen.
        _previousIndex = Math.Clamp(_previousIndex, current - _itemList.Count, current + _itemList.Count);
        while (_previousIndex != current)
        {
            var isForward = _previousIndex < current;
            var (from, to) = isForward ? (0, _itemList.Count - 1) : (_itemList.Count - 1, 0);
            var entity = _itemList[from];
            _itemList.RemoveAt(from);
            _itemList.Insert(to, entity);
            _previousIndex += isForward ? 1 : -1;
            Show(entity, _previousIndex + to);
        }
    }

    private void Show(ItemEntity entity, int index)
    {
        if (entity.Index != index)
        {
            entity.Index = index;
            entity.ObjRectTrans.AnchoredPosition = InternalGetItemPosition(index);
            _onUpdateItem?.Invoke(index, entity.Item);
        }
    }

    protected sealed class ItemEntity(LoopViewItem item)
    {
        public LoopViewItem Item { get; } = item;

        /// <summary>The item object, which is its own rectangle.</summary>
        public SceneObject ObjRectTrans { get; } = item.Obj;

        public int Index { get; set; } = -1;
    }
}
