using System.Collections;
using Quadrivon.Board.Pieces;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Game.Presentation.Blocks;

/// <summary>The looks of a plain brick: its own colour, greyed, or lit in the colour of the dragged block.</summary>
public sealed class BlockEffect : Component
{
    private static readonly Color _gray = Color.White.WithAlpha(0.5f);

    [FromTemplate] private readonly Image _selfImage = null!;
    [FromTemplate] private readonly Image _hintImage = null!;
    [FromTemplate] private readonly BlockSpriteSet _normalSpriteSet = null!;
    [FromTemplate] private readonly BlockSpriteSet _hintSpriteSet = null!;

    /// <summary>The brick is coloured by its image's colour value, and has no sprite.</summary>
    private bool _usingRGB;

    /// <summary>Shown in place of the brick's own image for the hint look.</summary>
    public SceneObject HintNode => _hintImage.Node;

    public EBlockColor BlockColor { get; private set; }

    /// <summary>The brick's block-entity row.</summary>
    public int TypeId { get; private set; }

    public void Init(int typeId, EBlockColor color, bool useRGB)
    {
        (TypeId, _usingRGB) = (typeId, useRGB);
        if (useRGB)
        {
            _selfImage.Sprite = null;
        }

        SetSelfColor(color);
    }

    public void SetSelfColor(EBlockColor color)
    {
        BlockColor = color;
        SetDefaultImage();
    }

    /// <summary>Ends any other look.</summary>
    public void SetDefaultImage()
    {
        SetDragSprite();
        ClearGray();
        ClearHint();
    }

    public void SetDragSprite()
    {
        if (!_usingRGB)
        {
            _selfImage.Sprite = _normalSpriteSet.GetSprite(BlockColor);
        }
    }

    public void SetGray(float delayTime, bool isNeedAni) => StartRoutine(TurnGray(isNeedAni ? delayTime : 0));

    public void ClearGray()
    {
        if (!_usingRGB)
        {
            _selfImage.Color = Color.White;
        }
    }

    public void SetHint(EBlockColor color)
    {
        if (!_usingRGB)
        {
            _hintImage.Sprite = _hintSpriteSet.GetSprite(color);
        }

        ShowHint(true);
    }

    public void ClearHint() => ShowHint(false);

    private void ShowHint(bool isHinted)
    {
        HintNode.SetActive(isHinted);
        _selfImage.Node.SetActive(!isHinted);
    }

    private IEnumerator TurnGray(float delay)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        _selfImage.Color = _gray;
    }
}
