/*
 * Shows a pooled mark where a new touch lands and takes it back when its time is up. OnLateFrame
 * detects the touch and calls GenerateEffect, which moves an item from the idle stack to the list
 * in play. OnFrame ticks that list and returns expired items through ReleaseEffect. Both frame
 * steps do nothing while ClickEffectEnabled is off.
 */
using System.Collections;
using System.Numerics;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.App.Assets;
using Quadrivon.Platform;

namespace Quadrivon.Game.Services.Feedback;

/// <summary>Shows a short mark under each new touch, one at a time, unless the touch is on a button.</summary>
public sealed class ClickEffectManager : Component
{
    public const string EffectContainerName = "ClickEffectContainer";

    private const string EffectPath = "Prefab/ClickEffect/ClickEffect.prefab";
    private const int EffectCacheCount = 2;
    private const float EffectExistTime = 0.5f;

    private static readonly Wait _lateRelease = Wait.Seconds(0.66f);
    private static readonly AppLocal<bool> _clickEffectEnabled = new();

    private readonly Stack<ClickEffectItem> _effects = new(EffectCacheCount);
    private readonly List<ClickEffectItem> _effectsInPlay = [];
    private readonly SceneObject _rectContainer;
    private readonly Camera _camera;
    /// <summary>
    /// Whether a touch was down at the last enabled late frame; it tells a new touch from one that
    /// goes on.
    /// </summary>
    private bool _isHeld;

    private ClickEffectManager(Camera camera, SceneObject container) => (_camera, _rectContainer) = (camera, container);

    /// <summary>On while the play page is open.</summary>
    public static bool ClickEffectEnabled
    {
        get => _clickEffectEnabled.Value;
        set => _clickEffectEnabled.Value = value;
    }

    private bool IsOnButton => Stage.Input.Pointer.Selected?.GetComponent<Button>() is { Interactable: true };

    public static ClickEffectManager Create(Camera camera, SceneObject gameObject) =>
        gameObject.AddComponent(new ClickEffectManager(camera, gameObject.Stage.Require(EffectContainerName)));

    public static IEnumerator SetReleaseEffect(ClickEffectItem item)
    {
        yield return _lateRelease;
        // Only flags the item; the next enabled OnFrame puts it back in the pool.
        item.Clear();
    }

    public void Init()
    {
        while (_effects.Count < EffectCacheCount)
        {
            _effects.Push(CreateEffect());
        }
    }

    public ClickEffectItem CreateEffect()
    {
        var template = ResManager.LoadAsset<Template>(EffectPath)
            ?? throw new InvalidOperationException($"The template {EffectPath} is missing.");
        var item = new ClickEffectItem(template.Instantiate(_rectContainer));
        item.Init();
        return item;
    }

    public void GenerateEffect(SceneObject parent, Vector2 worldPoint)
    {
        // The pool grows on demand: an item made here joins the stack when it is released.
        var item = _effects.TryPop(out var idle) ? idle : CreateEffect();
        item.Effect.SetActive(true);
        item.Effect.SetParent(parent);
        (item.Effect.WorldPosition, item.Effect.LocalScale) = (worldPoint, Vector2.One);
        // Tick can only turn this flag on, so a reused item would be released on the next frame if
        // it were not cleared here.
        item.CanRelease = false;
        item.Play(EffectExistTime);
        _effectsInPlay.Add(item);
    }

    public void ReleaseEffect(ClickEffectItem item)
    {
        // An item that is not in play is ignored. Pushing it twice would let two marks share one
        // scene object.
        if (_effectsInPlay.Remove(item))
        {
            item.Effect.SetActive(false);
            _effects.Push(item);
        }
    }

    public void Release()
    {
    }

    protected override void OnFrame()
    {
        // Goes backwards because ReleaseEffect removes the current item from the list. A mark
        // played at 10.0 s goes back on the first enabled frame after 10.5 s.
        for (var i = _effectsInPlay.Count - 1; i >= 0 && ClickEffectEnabled; i--)
        {
            var item = _effectsInPlay[i];
            item.Tick();
            if (item.CanRelease)
            {
                ReleaseEffect(item);
            }
        }
    }

    protected override void OnLateFrame()
    {
        if (!ClickEffectEnabled)
        {
            return;
        }

        if (Stage.Input.Touch is { } touch && !_isHeld && _effectsInPlay.Count == 0 && !IsOnButton)
        {
            GenerateEffect(_rectContainer, _camera.ScreenToWorld(touch.Position));
        }

        // Updated even when no mark was shown, so a touch that began on a button, or during
        // another mark, gets none until it is lifted and made again.
        _isHeld = Stage.Input.Touch is not null;
    }
}
