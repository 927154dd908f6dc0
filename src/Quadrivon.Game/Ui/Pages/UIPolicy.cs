namespace Quadrivon.Game.Ui.Pages;

public enum UIPolicy
{
    /// <summary>As the screen table says.</summary>
    None,

    /// <summary>Opens at once.</summary>
    Default,

    /// <summary>Waits until no other queued page is showing.</summary>
    Queue,
}
