/*
 * Reports clicks with the index that Init gave it, and leaves it to the callback to change the
 * tab's look through SetState.
 */
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Game.Ui.Widgets.Choices;

/// <summary>One tab of a <see cref="UITabView"/>.</summary>
public sealed class UITabElement : Component
{
    private Action<int>? _onTabClick;

    public Button? TabBtn { get; set; }

    public SceneObject? ActiveObj { get; set; }

    public SceneObject? InActiveObj { get; set; }

    public SceneObject? RedPoint { get; set; }

    public int Index { get; private set; }

    public void Init(int index, Action<int> onTabClick)
    {
        (Index, _onTabClick) = (index, onTabClick);
        SetRedPointState(false);
        SetState(false);
    }

    public void SetState(bool active)
    {
        ActiveObj?.SetActive(active);
        InActiveObj?.SetActive(!active);
    }

    public void SetRedPointState(bool active) => RedPoint?.SetActive(active);

    /// <summary>
    /// The callback is read at the click, so a second Init replaces it without subscribing again,
    /// and a click before Init does nothing.
    /// </summary>
    protected override void OnAwake() => TabBtn?.Clicked += () => _onTabClick?.Invoke(Index);
}
