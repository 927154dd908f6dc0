using Quadrivon.Engine;
using Quadrivon.Engine.Scene;
using Quadrivon.Platform;

namespace Quadrivon.Game.App;

/// <summary>The way into the game, for the desktop program and for tests alike.</summary>
public static class QuadrivonApp
{
    /// <summary>Builds the first scene. Stepping the stage does the rest.</summary>
    /// <param name="replayFile">A recorded game to play back instead of ordinary play.</param>
    public static void Start(Stage stage, string? replayFile = null)
    {
        if (replayFile is not null)
        {
            Machine.Current.Shell.Abort($"This build cannot play back {replayFile}.");
            return;
        }

        new SceneObject("Launcher", stage.Root).AddComponent<Launcher>();
    }
}
