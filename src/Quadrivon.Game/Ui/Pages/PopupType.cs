/*
 * Offers two choices, up with value 0 and down with 1.
 */
namespace Quadrivon.Game.Ui.Pages;

public enum PopupType
{
    Up,
    Down,
}
