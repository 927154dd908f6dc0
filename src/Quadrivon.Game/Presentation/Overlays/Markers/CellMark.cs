/*
 * Shows a picture, a tip object or a hint animation at one position, and controls which of them is
 * visible. SetShow with a state switches between the shadow, the tip and nothing, and skips the
 * work when the state is unchanged. The other SetShow and the gradual methods act on the shadow
 * picture's alpha instead, sharing one tween in _fade so that a new fade replaces the old one. The
 * background hint methods swap the picture for a plain tint, and _color remembers the block colour
 * to return to.
 */
using System.Numerics;
using Quadrivon.Board.Pieces;
using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Tweens;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Presentation.Blocks;

namespace Quadrivon.Game.Presentation.Overlays.Markers;

/// <summary>Something laid on one cell: a coloured picture (its shadow), a tip mark or a hint mark.</summary>
public abstract class CellMark : Component
{
    private const float FadeSeconds = 0.1f;

    [FromTemplate] private readonly Image _shadowImage = null!;
    [FromTemplate] private readonly BlockSpriteSet _sprites = null!;
    [FromTemplate] private readonly Sprite _unColorSprite = null!;
    [FromTemplate] private readonly SceneObject _tipObj = null!;
    [FromTemplate] private readonly Animator _hintAnim = null!;

    /// <summary>
    /// Null until the first state is asked for, so that even a first request for None gets through
    /// and hides the node.
    /// </summary>
    private ChessBoardEffectStateId? _lastStateId;
    /// <summary>
    /// The last block colour given, from which SetShow restores the picture after a background hint
    /// has replaced it.
    /// </summary>
    private EBlockColor _color;
    private Tween? _fade;

    /// <summary>The coloured picture, shown where a block would land.</summary>
    public SceneObject ShadowObj => _shadowImage.Node;

    public SceneObject TipObj => _tipObj;

    public SceneObject Hint => _hintAnim.Node;

    public Animator HintAnim => _hintAnim;

    public Image ShadowImage => _shadowImage;

    /// <summary>A colourless picture, for a shadow that takes its colour from a colour value.</summary>
    public Sprite UnColorSprite => _unColorSprite;

    public Sprite BlueSprite => _sprites.BlueSprite;

    public Sprite GreenSprite => _sprites.GreenSprite;

    public Sprite YellowSprite => _sprites.YellowSprite;

    public Sprite RedSprite => _sprites.RedSprite;

    public Sprite PurpleSprite => _sprites.PurpleSprite;

    public Sprite OrangeSprite => _sprites.OrangeSprite;

    public Sprite SkyBlueSprite => _sprites.SkyBlueSprite;

    /// <summary>
    /// Hides the hint alone; _lastStateId survives, so a reused mark still knows which state it
    /// shows.
    /// </summary>
    public void Init() => _hintAnim.Node.SetActive(false);

    public void UpdatePos(Vector2 localPos) => Node.LocalPosition = localPos;

    public Sprite GetNormalColorSprite(EBlockColor color) => _sprites.GetSprite(color);

    public void SetColor(EBlockColor color)
    {
        _color = color;
        _shadowImage.Sprite = GetNormalColorSprite(color);
    }

    /// <summary>Asking for the state that it is in changes nothing, not even the colour.</summary>
    public void SetShow(ChessBoardEffectStateId stateId, EBlockColor color)
    {
        if (_lastStateId == stateId)
        {
            return;
        }

        _lastStateId = stateId;
        SetColor(color);
        EnableShadow(stateId == ChessBoardEffectStateId.CanPut);
        EnableTip(stateId == ChessBoardEffectStateId.Tip);
        Node.SetActive(stateId != ChessBoardEffectStateId.None);
    }

    /// <summary>
    /// Brings the mark back at full strength in its last colour. It leaves _lastStateId as it is,
    /// and does not switch the shadow or tip objects.
    /// </summary>
    public void SetShow()
    {
        // A fade still running would go on changing the alpha that is set below.
        _fade?.Stop();
        Node.SetActive(true);
        SetColor(_color);
        _shadowImage.Color = Color.White;
    }

    public void SetGradualShow(float duration = FadeSeconds)
    {
        // Activates the node and restores the sprite first; Fade then drops the alpha to 0 and
        // raises it to 1.
        SetShow();
        Fade(0, 1, duration);
    }

    /// <summary>
    /// Starts from full alpha whatever the present one is, and leaves the node active at the end,
    /// merely transparent.
    /// </summary>
    public void SetGradualHide(float duration = FadeSeconds) => Fade(1, 0, duration);

    /// <summary>
    /// Leaves _color alone, so a later SetShow without arguments returns to the block's own
    /// picture.
    /// </summary>
    public void SetBgHintColor(Color color) => (_shadowImage.Sprite, _shadowImage.Color) = (_unColorSprite, color);

    public void ClearBgHintColor() => (_shadowImage.Sprite, _shadowImage.Color) = (null, Color.Clear);

    public void EnableShadow(bool enable) => _shadowImage.Node.SetActive(enable);

    public void EnableTip(bool enable) => _tipObj.SetActive(enable);

    public void EnableHint(bool enable)
    {
        _hintAnim.Node.SetActive(enable);
        _hintAnim.Sample();
    }

    private void Fade(float from, float to, float seconds)
    {
        // Two tweens on the same alpha would work against each other, so the old one ends first.
        _fade?.Stop();
        _shadowImage.Color = Color.White.WithAlpha(from);
        _fade = _shadowImage.TweenAlpha(to, seconds);
    }
}
