/*
 * Gives effect tests a running app with a canvas of its own, holding a board and the effects
 * created over it. The constructor hides the app's own launcher and canvas first, so that pictures
 * contain only what a test adds. Derived tests load further prefabs with Make and compare the
 * screen through Picture.
 */
using System.Numerics;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.App;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.Presentation.Effects;
using Quadrivon.Game.Presentation.Grids;
using Quadrivon.Harness;

namespace Quadrivon.Game.Tests.Presentation.Effects;

/// <summary>The shipped effects over an empty board, in an app that shows nothing else.</summary>
public abstract class EffectsTest : IDisposable
{
    /// <summary>
    /// Parent of everything that Make loads, so it must exist before the first call to Make.
    /// </summary>
    private readonly SceneObject _page;

    protected EffectsTest()
    {
        App.Stage.Find(nameof(Launcher))?.SetActive(false);
        App.Stage.Find(QuadrivonApp.CanvasName)?.SetActive(false);
        _page = new SceneObject("Page");
        _page.AddComponent<Canvas>();
        _page.AddComponent<CanvasScaler>();
        Chess = Make<BoardChess>("PlayPage/Board");
        Effects = Make<BoardEffects>("PlayPage/Effects");
        Effects.Create(Chess, Vector2.Zero);
    }

    /// <summary>
    /// The initialiser runs before the constructor's body, which already needs the stage.
    /// </summary>
    protected TestApp App { get; } = new TestApp().RunUntilInitialized();

    protected BoardChess Chess { get; }

    protected BoardEffects Effects { get; }

    public void Dispose()
    {
        // Copied before the app is disposed and asserted last, so a failing check cannot keep the
        // app from being released.
        var errors = App.Errors.ToArray();
        App.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected T Make<T>(string template)
        where T : Component =>
        ResManager.LoadGameObject($"Prefab/{template}.prefab")!.Instantiate(_page).RequireComponent<T>();

    protected ComboEffect ShowCombo(int count)
    {
        var badge = Effects.ComboTemplate.Instantiate(Effects.ComboContainer).RequireComponent<ComboEffect>();
        badge.Play(count);
        return badge;
    }

    protected byte[] Picture()
    {
        using var picture = App.TakePicture(216, 384);
        return picture.Bytes;
    }
}
