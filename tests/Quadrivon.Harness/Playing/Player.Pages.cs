using Quadrivon.Bots;
using Quadrivon.Core.Store;
using Quadrivon.Core.Store.Play;
using Quadrivon.Core.Store.Player;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.Flow.States;
using Quadrivon.Game.Ui;
using Quadrivon.Game.Ui.Pages;
using Quadrivon.Session.Progress;

namespace Quadrivon.Harness.Playing;

// The ways from one screen to the next.
public sealed partial class Player
{
    /// <summary>The drop that the tutorial asks for, by the shape that it offers.</summary>
    private static readonly Dictionary<int, BotMove> _lessons = new()
    {
        [105] = new(1, 3, 4),
        [111] = new(1, 3, 2),
        [153] = new(1, 6, 5),
    };

    /// <summary>
    /// Writes the saved state of somebody who is past the survey and the tutorial. The app must not have run a frame.
    /// </summary>
    /// <param name="game">The game that they left; see <see cref="SavedGame"/>.</param>
    /// <param name="history">Any further changes to the saved state.</param>
    public Player Returning(BasicPlayStore? game = null, int bestScore = 0, Action<StoreRoot>? history = null) =>
        WithSavedState(root =>
        {
            root.Guide.ElementData.Add(new GuideElementData((int)EGuideType.FirstGameGuide) { Finished = true });
            root.LocalSurveyData.Finished = true;
            root.GlobalGame.BestScore = bestScore;
            root.BasicPlay = game ?? root.BasicPlay;
            root.BasicPlay.StartBestScore = root.BasicPlay.Score.StartBestScore = bestScore;
            history?.Invoke(root);
        });

    /// <summary>Changes the saved state on disk. The app must not have run a frame since its launch.</summary>
    public Player WithSavedState(Action<StoreRoot> change)
    {
        var store = new StoreManager();
        store.Init();
        change(StoreRoot.Inst);
        store.Save();
        return this;
    }

    /// <summary>Runs start-up to the first screen, agreeing to the terms and skipping the survey if asked.</summary>
    public Player StartUp()
    {
        app.RunUntilInitialized();
        Dismiss(UIType.PrivacyPolicy, "Dialog/Content/Button/ComfirmBtn");
        Dismiss(UIType.LocalSurveyDialog, "Dialog/Content/Top/Skip");
        app.RunUntil(() => app.HasStartedGame && !app.IsLoading);
        return this;
    }

    /// <summary>From a launch or the home page to the first turn, be it a lesson's or a game's.</summary>
    public Player OpenGame()
    {
        StartUp();
        if (IsOpen(UIType.HomePage))
        {
            Click(UIType.HomePage, "Content/PlayBtnArea/Play");
        }

        WaitForTurn();
        return this;
    }

    /// <summary>From a first launch, or any lesson, to the first turn with dealt blocks.</summary>
    public Player PlayTutorial()
    {
        OpenGame();
        while (State == EGameState.Guide)
        {
            Place(ChooseMove());
            WaitForTurn();
        }

        return this;
    }

    /// <summary>Lets the bot play until the game is over, and waits for the result page to open.</summary>
    public Player PlayToResult()
    {
        Play(int.MaxValue);
        WaitFor(UIType.ResultPage);
        return this;
    }

    public bool IsOpen(UIType page) => app.Game.UIMgr.IsPageOpen(page);

    public void WaitFor(UIType page) => app.RunUntil(() => IsOpen(page), what: $"{page} to open");

    /// <summary>An object of a page, once the page has opened.</summary>
    public SceneObject Find(UIType page, string path)
    {
        WaitFor(page);
        return app.Game.UIMgr.GetPage<BasePage>(page)!.Node.Require(path);
    }

    /// <summary>Clicks on an object of a page, as soon as it can be pressed.</summary>
    public void Click(UIType page, string path) => app.Click(Find(page, path));

    private void Dismiss(UIType dialog, string button)
    {
        app.RunUntil(() => app.HasStartedGame || IsOpen(UIType.PrivacyPolicy) || IsOpen(UIType.LocalSurveyDialog));
        if (IsOpen(dialog))
        {
            Click(dialog, button);
            app.RunUntil(() => !IsOpen(dialog));
        }
    }
}
