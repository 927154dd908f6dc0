using Quadrivon.Engine.Scene;
using Quadrivon.Game.Ui.Binders.Screens;

namespace Quadrivon.Game.Ui.Screens.HomePage.Tabs;

/// <summary>One page of a <see cref="HomeMainView"/>.</summary>
public abstract class PageElement : Component
{
    /// <summary>Set, like <see cref="Home"/>, before <see cref="OnInit"/>.</summary>
    public Home? UI { get; internal set; }

    public HomePageLogic? Home { get; internal set; }

    public abstract void OnInit();

    /// <param name="initPage">True when the whole pager is being shown, false when the player turned to it.</param>
    public abstract void OnOpen(bool initPage);

    public abstract void OnClose();

    public abstract void OnUpdate();

    public virtual bool IsPlayingAnimation() => false;
}
