using Quadrivon.Engine;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.Flow.Replay;
using Quadrivon.Game.Services.Feedback;

namespace Quadrivon.Game.App;

/// <summary>The way into the game, for the desktop program and for tests alike.</summary>
public static class QuadrivonApp
{
    /// <summary>The scene object under which every screen lies.</summary>
    public const string CanvasName = "UICanvas";

    private const int AboveEveryPage = 10000;

    private static readonly Color _night = Color.FromBytes(0x15, 0x12, 0x2F);

    /// <summary>Builds the first scene. Stepping the stage does the rest.</summary>
    /// <param name="replayFile">A recorded game to play back instead of ordinary play.</param>
    public static void Start(Stage stage, string? replayFile = null)
    {
        stage.Background = _night;
        var canvas = BuildCanvas(stage);
        Component launcher = replayFile is null ? new Launcher() : new ReplayLauncher(replayFile, canvas);
        new SceneObject(nameof(Launcher), stage.Root).AddComponent(launcher);
    }

    private static SceneObject BuildCanvas(Stage stage)
    {
        var canvas = new SceneObject(CanvasName, stage.Root);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();

        var touchMarks = new SceneObject(ClickEffectManager.EffectContainerName, canvas);
        touchMarks.Stretch();
        touchMarks.AddComponent(new Canvas { OverrideSorting = true, SortOrder = AboveEveryPage });
        return canvas;
    }
}
