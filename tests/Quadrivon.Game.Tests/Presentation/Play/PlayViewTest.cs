using Quadrivon.Engine.Scene;
using Quadrivon.Game.App.Sound;
using Quadrivon.Game.Presentation.Play;
using Quadrivon.Game.Tests.Flow;
using Quadrivon.Game.Ui;
using Quadrivon.Harness.Playing;

namespace Quadrivon.Game.Tests.Presentation.Play;

/// <summary>A test of what the play page shows, in a game that is resumed from a drawing of its board.</summary>
public abstract class PlayViewTest : PlayTest
{
    protected const int TwoDown = 102;

    protected GameView View => Player.Controller.View;

    protected BoardView BoardView => Find("Content").RequireComponent<BoardView>();

    protected List<(SoundIndex Sound, long Frame)> Heard { get; } = [];

    /// <inheritdoc cref="SavedGame.Of"/>
    /// <param name="bestScore">The record that stood when the game began.</param>
    protected void Resume(string[] rows, int[] shapeIds, int score = 0, int bestScore = 0)
    {
        Player.Returning(SavedGame.Of(rows, shapeIds, score), bestScore).OpenGame();
        App.Run(1);
        App.Game.SoundMgr.SoundStarted += sound => Heard.Add((sound, App.Stage.FrameCount));
    }

    protected SceneObject Find(string path) => Player.Find(UIType.PlayPage, path);

    /// <summary>The components of that kind that are active on the play page.</summary>
    protected T[] Showing<T>()
        where T : class => [.. Find(".").GetComponentsInChildren<T>()];

    protected byte[] Picture()
    {
        // Whatever has just stopped changing size is drawn sharp from its second picture on.
        App.TakePicture().Dispose();
        using var picture = App.TakePicture();
        return picture.Bytes;
    }
}
