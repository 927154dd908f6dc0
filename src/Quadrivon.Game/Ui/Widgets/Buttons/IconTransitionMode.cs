namespace Quadrivon.Game.Ui.Widgets.Buttons;

/// <summary>What changes about a button's icon while it is pressed.</summary>
public enum IconTransitionMode
{
    Sprite,
    Color,
}
