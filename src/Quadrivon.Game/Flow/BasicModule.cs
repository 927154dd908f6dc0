using Quadrivon.Game.App;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Game.Ui.Screens.Play;
using Quadrivon.Session;

namespace Quadrivon.Game.Flow;

/// <summary>
/// The play mode, as the rest of the app sees it. It keeps the one game handler for the app's life, and a controller
/// while the play page is open.
/// </summary>
public sealed class BasicModule
{
    private GameHandler? _gameHandler;

    public GameController? Controller { get; private set; }

    /// <summary>Needs the data managers and the block generators.</summary>
    public void Init()
    {
        var game = GameManager.Instance;
        _gameHandler = new GameHandler(game.PlayDataMgr, game.EnvDataMgr, game.BlockGenMgr);
    }

    public void EnterMode(PlayPageLogic ui, NewGameStart.SourceEnum startGameSource)
    {
        var handler = _gameHandler ?? throw new InvalidOperationException("The play mode has not been set up.");
        if (Controller is null)
        {
            Controller = new GameController();
            Controller.Init(handler, ui);
        }

        Controller.EnterGame(startGameSource);
    }

    public void ExitMode()
    {
        OnInterrupt();
        SaveGame();
        Controller?.Clear();
        Controller = null;
    }

    public void OnInterrupt() => Controller?.OnInterrupt();

    /// <summary>Copies the running game into the store's records. The file is not written.</summary>
    public void SaveGame() => Controller?.SaveGame();

    public void OnUpdate() => Controller?.Tick();

    public bool CanResponseBackEvent() => Controller?.IsPlayerOpPeriod() ?? false;
}
