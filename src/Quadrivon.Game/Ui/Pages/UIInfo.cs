namespace Quadrivon.Game.Ui.Pages;

/// <summary>A row of the screen table.</summary>
/// <param name="PageType">The page's logic, a <see cref="BasePage"/>.</param>
/// <param name="BaseUI">The page's binder, a <see cref="Pages.BaseUI"/>.</param>
public sealed record UIInfo(UIType UIType, UILayer Layer, Type PageType, Type BaseUI, UIPolicy Policy);
