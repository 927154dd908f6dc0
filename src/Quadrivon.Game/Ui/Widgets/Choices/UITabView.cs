using Quadrivon.Engine.Scene;
using Quadrivon.Game.App;
using Quadrivon.Game.App.Haptics;

namespace Quadrivon.Game.Ui.Widgets.Choices;

/// <summary>A bar of tabs, of which one is active.</summary>
public sealed class UITabView : Component
{
    private Action<int>? _onTabClick;

    public List<UITabElement> TabElements { get; set; } = [];

    public int ActiveTabIndex { get; private set; }

    /// <param name="onTabClick">Told of the player's clicks, not of changes made by code.</param>
    public void Init(Action<int> onTabClick, int beginTab)
    {
        _onTabClick = onTabClick;
        foreach (var (index, tab) in TabElements.Index())
        {
            tab.Init(index, OnTabClick);
        }

        ChangeToTab(beginTab);
    }

    /// <summary>An index past the last tab is ignored; a negative one leaves no tab active.</summary>
    public void ChangeToTab(int index)
    {
        if (index < TabElements.Count)
        {
            ActiveTabIndex = index;
            TabElements.ForEach(tab => tab.SetState(tab.Index == index));
        }
    }

    /// <summary>An index that names no tab is ignored.</summary>
    public void SetRedPointState(int seq, bool active) => TabElements.ElementAtOrDefault(seq)?.SetRedPointState(active);

    private void OnTabClick(int index)
    {
        _onTabClick?.Invoke(index);
        GameManager.Instance.VibrateMgr.PlayVibrate(TapticType.Light);
        ChangeToTab(index);
    }
}
