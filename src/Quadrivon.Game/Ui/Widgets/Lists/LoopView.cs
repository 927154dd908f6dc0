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
    private int _firstIndex;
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
        ViewItemCount = Math.Min(viewCount == -1 ? CountItemsInView() + viewCountOffset : viewCount, totalCount);
        Content.SizeDelta = Vector2.Abs(Forward) * (ItemOffset + (Stride * totalCount));
        (_onCreateItem, _onDeleteItem, _onUpdateItem) = (createItem, deleteItem, updateItem);
        (_dragging, _velocity, _isInit) = (false, 0, true);
        FillItemList(index);
        _prevPosition = Position;
    }

    public virtual void DeInitialize()
    {
        _isInit = false;
        ClearItemList();
    }

    /// <summary>Jumps so that the item is the first in view, or as near to that as the list's end allows.</summary>
    public virtual void SetCurrentIndex(int index)
    {
        FillItemList(index);
        if (_firstIndex + EndOvershoot < index)
        {
            SetContentAnchoredPosition(PositionOfIndex(_firstIndex + EndOvershoot));
        }
    }

    /// <summary>Moves the content along the list's axis; the other coordinate is ignored.</summary>
    public void SetContentAnchoredPosition(Vector2 position)
    {
        Content.AnchoredPosition = Content.AnchoredPosition.WithElement(Along, position[Along]);
        var scrolled = -Vector2.Dot(Content.AnchoredPosition, Forward);
        UpdateItemList(ClampIndex((int)MathF.Floor((scrolled - ItemOffset) / Stride)));
    }

    protected override void OnDestroy() => ClearItemList();

    private int CountItemsInView()
    {
        var fit = Node.Size[Along] / Stride;
        var whole = (int)MathF.Ceiling(fit);
        return fit - (whole - 1) > SpareItemShare ? whole + 1 : whole;
    }

    private int ClampIndex(int index) => Math.Clamp(index, 0, TotalCount - ViewItemCount);

    private Vector2 PositionOfIndex(int index) => -Forward * Stride * index;

    private void ClearItemList()
    {
        _itemList.ForEach(entity => _onDeleteItem?.Invoke(entity.Item));
        _itemList.Clear();
    }

    private void FillItemList(int index)
    {
        ClearItemList();
        _firstIndex = ClampIndex(index);
        for (var i = 0; i < ViewItemCount; i++)
        {
            var item = _onCreateItem!(_firstIndex + i);
            item.Obj.SetParent(Content);
            item.Obj.AnchorMin = item.Obj.AnchorMax = (Vector2.One - Forward) / 2;
            _itemList.Add(new ItemEntity(item));
            Show(_itemList[^1], _firstIndex + i);
        }

        SetContentAnchoredPosition(PositionOfIndex(_firstIndex));
    }

    private void UpdateItemList(int firstIndex)
    {
        // Of a long jump, only the last screenful is ever seen.
        _firstIndex = Math.Clamp(_firstIndex, firstIndex - _itemList.Count, firstIndex + _itemList.Count);
        while (_firstIndex != firstIndex)
        {
            var isForward = _firstIndex < firstIndex;
            var (from, to) = isForward ? (0, _itemList.Count - 1) : (_itemList.Count - 1, 0);
            var entity = _itemList[from];
            _itemList.RemoveAt(from);
            _itemList.Insert(to, entity);
            _firstIndex += isForward ? 1 : -1;
            Show(entity, _firstIndex + to);
        }
    }

    private void Show(ItemEntity entity, int index)
    {
        if (entity.Index != index)
        {
            entity.Index = index;
            entity.Item.Obj.AnchoredPosition = Forward * (ItemOffset + (ItemSize[Along] / 2) + (Stride * index));
            _onUpdateItem?.Invoke(index, entity.Item);
        }
    }

    private sealed class ItemEntity(LoopViewItem item)
    {
        public LoopViewItem Item { get; } = item;

        public int Index { get; set; } = -1;
    }
}
