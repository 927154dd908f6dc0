namespace Quadrivon.Platform.Device;

/// <summary>What the game asks of the system around it.</summary>
public interface IShell
{
    void OpenUrl(string url);

    /// <summary>Ends the app in the ordinary way, after the current frame.</summary>
    void Quit();

    /// <summary>Tells the player why the app cannot go on, and ends it as a failure without saving.</summary>
    void Abort(string reason);
}
