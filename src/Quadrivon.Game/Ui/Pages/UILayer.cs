namespace Quadrivon.Game.Ui.Pages;

/// <summary>Each layer's value is the sort order of its first page.</summary>
public enum UILayer
{
    Background = 0,
    Panel = 1000,
    Dialog = 3000,
    Tutor = 5000,
    Transition = 5500,
    Overlay = 6000,

    /// <summary>Not a layer, but their number.</summary>
    Length = 6,
}
