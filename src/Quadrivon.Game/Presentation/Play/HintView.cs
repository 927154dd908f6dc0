/*
 * Keeps at most one tutorial hand effect, held as a pair of info and behaviour that the effect
 * manager creates, shows and recycles. Showing a hand first recycles the one before, and Clear
 * takes down the hand together with the skip button's listeners.
 */
using System.Numerics;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.App;
using Quadrivon.Game.App.Effects;
using Quadrivon.Game.App.Effects.Behaviours;

namespace Quadrivon.Game.Presentation.Play;

/// <summary>The layer on which the tutorial's hand shows a move.</summary>
public sealed class HintView : Component
{
    [FromTemplate] private readonly SceneObject _animRoot = null!;

    private PfxInfo _handPfxInfo;
    private PfxBehaviour? _handPfxBehaviour;

    public SceneObject AnimRoot => _animRoot;

    public Button? SkipButton { get; set; }

    /// <summary>The layer needs no setting up, and listens to nothing.</summary>
    public void Init()
    {
    }

    /// <inheritdoc cref="Init"/>
    public void AddEvent()
    {
    }

    /// <summary>The hand travels between two world positions, over and over.</summary>
    public void ShowHandAnim(Vector2 startPos, Vector2 endPos)
    {
        // Without this the earlier behaviour would be overwritten below and could no longer be
        // recycled.
        ClearHandAnim();
        _handPfxInfo = new PfxInfo((int)PfxDefine.PfxType.TutorialHand)
        {
            InfoAssetType = (int)PfxDefine.PfxInfoAssetType.TutorialHandInfo,
            Parent = _animRoot,
            IsWorld = true,
            OriginPos = startPos,
            TargetPos = endPos,
        };
        var effects = GameManager.Instance.PfxMgr;
        _handPfxBehaviour = effects.CreatePfx(_handPfxInfo);
        effects.Show(_handPfxInfo, _handPfxBehaviour);
    }

    public void ClearHandAnim()
    {
        if (_handPfxBehaviour is not null)
        {
            GameManager.Instance.PfxMgr.RecyclePfx(_handPfxInfo, _handPfxBehaviour, isDeepRecycle: true);
            // Null stands for no hand, so a second call does nothing and the same behaviour is not
            // recycled twice.
            _handPfxBehaviour = null;
        }
    }

    /// <summary>
    /// Drops the button's listeners, whoever added them; without a button it does nothing.
    /// </summary>
    public void RemoveEvent() => SkipButton?.RemoveAllListeners();

    public void Clear()
    {
        RemoveEvent();
        ClearHandAnim();
    }
}
