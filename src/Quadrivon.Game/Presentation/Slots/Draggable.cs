using System.Collections;
using System.Numerics;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Shapes;
using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Tweens;
using Quadrivon.Game.Presentation.Grids;

namespace Quadrivon.Game.Presentation.Slots;

/// <summary>
/// The block in a slot: its look and its birth here, its moves in the other half.
/// Positions are in the slot's space unless they are called world positions.
/// </summary>
public sealed partial class Draggable : Component
{
    /// <summary>The gap between the bricks of a block at rest, and of a lifted one.</summary>
    public const int DefaultSpace = 0;

    /// <inheritdoc cref="DefaultSpace"/>
    public const int DragSpace = 0;

    private const string BornClip = "born";

    [FromTemplate] private readonly SlotChess _slotChess = null!;
    [FromTemplate] private readonly Animator _bornAnim = null!;

    private float _idleScaleFactor = 1;
    private bool _canPut = true;
    private Tween? _bornTween;

    /// <summary>The scale at rest in a slot of full size.</summary>
    public float DefaultScale { get; set; } = 0.35f;

    public float DragScale { get; set; } = 0.45f;

    /// <summary>The seconds that a new block takes to grow, during which it cannot be picked up.</summary>
    public float BornDuration { get; set; } = 0.2f;

    public float IdleScale => DefaultScale * _idleScaleFactor;

    public SceneObject SelfRet => Node;

    public void Init(float scaleFactor)
    {
        _idleScaleFactor = scaleFactor;
        Node.LocalScale = new Vector2(IdleScale);
    }

    public void SetBlockSlot(BlockShape shape)
    {
        _slotChess.SetBlockSlot(shape);
        PlayBackwardTween();
    }

    public void OnRemove()
    {
        _bornTween?.Stop();
        HideBornAnimObj();
        RestInSlot();
        _slotChess.Clear();
    }

    public IEnumerator PlayBornAnim(float delay)
    {
        _bornTween?.Stop();
        Node.LocalScale = Vector2.Zero;
        yield return Wait.Seconds(delay);

        _bornAnim.Node.SetActive(true);
        _bornAnim.Play(BornClip, onComplete: HideBornAnimObj);
        _bornTween = Node.TweenScale(IdleScale, BornDuration).WithEase(Ease.OutBack);
        yield return _bornTween;
    }

    /// <summary>The world position of the brick whose cell is the block's landing cell.</summary>
    public Vector2 GetAnchorPos() => _slotChess.GetAnchorWorldPos();

    /// <summary>From the anchor brick to the block's centre, in world units.</summary>
    public Vector2 BlockAnchorOffset() => Node.WorldPosition - GetAnchorPos();

    /// <summary>The world position of the block's centre.</summary>
    public Vector2 GetGeometryPos() => _slotChess.Node.WorldPosition;

    /// <param name="canPut">The block fits somewhere; only then does it take the dragged look.</param>
    public void ProcessBlockState(bool canPut) => _canPut = canPut;

    public void SetSlotGrey(bool isShowGray)
    {
        if (isShowGray)
        {
            _slotChess.SetGrayEffect();
        }
        else
        {
            _slotChess.ClearGrayEffect();
        }
    }

    public void SetClearHint(IReadOnlyList<int> ids, EBlockColor color) => _slotChess.SetHintEffect(ids, color);

    public void ClearHint() => _slotChess.ClearHintEffect();

    /// <summary>The shadow comes back by itself when the block has returned.</summary>
    public void ShowShadow()
    {
    }

    public void HideShadow() => _slotChess.EnableBlockOutline(false);

    public void MoveToHolder(SceneObject parent)
    {
        Node.SetParent(parent, keepWorldPosition: true);
        PlayMoveToHolderAnim();
    }

    public void PlayMoveToHolderAnim() => PlayBackwardTween();

    public void UpdateTheme(ClipSet bornAnimData)
    {
        _bornAnim.Clips = bornAnimData;
        HideBornAnimObj();
    }

    public void HideBornAnimObj()
    {
        _bornAnim.Stop();
        _bornAnim.Node.SetActive(false);
    }

    protected override void OnAwake()
    {
        ClearHint();
        Node.LocalScale = new Vector2(IdleScale);
        HideBornAnimObj();
    }

    /// <summary>The look of a block at rest: its bricks close together and in their own colours.</summary>
    public void PlayBackwardTween()
    {
        _slotChess.SetSpace(DefaultSpace);
        _slotChess.ClearDrag();
    }

    private void ShowLiftedLook()
    {
        HideShadow();
        if (_canPut)
        {
            _slotChess.SetDragSprite();
        }
    }
}
