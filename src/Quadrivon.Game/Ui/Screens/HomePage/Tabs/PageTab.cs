using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.Ui.Screens.HomePage.Tabs;

/// <summary>A tab bar for a <see cref="HomeMainView"/> to report to. This plain one stands still.</summary>
public class PageTab : Component
{
    public virtual void SetProgress(float progress)
    {
    }

    public virtual void SetIndexChange(int index)
    {
    }
}
