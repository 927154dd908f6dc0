using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Game.Ui.Screens.HomePage.Tabs;

/// <summary>One tab, with a look for when it is chosen and another for when it is not.</summary>
public sealed class TabElement : Component
{
    public Button? TabBtn { get; set; }

    public SceneObject? ActiveObj { get; set; }

    public SceneObject? InActiveObj { get; set; }

    public void SetState(bool active)
    {
        ActiveObj?.SetActive(active);
        InActiveObj?.SetActive(!active);
    }
}
