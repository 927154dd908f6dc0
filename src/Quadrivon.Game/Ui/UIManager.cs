using Quadrivon.Engine;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Game.App;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.Ui.Pages;
using Quadrivon.Platform;

namespace Quadrivon.Game.Ui;

/// <summary>The game's page manager: every screen is opened and closed through it.</summary>
public sealed class UIManager : AbstractUIManager
{
    public static UIManager Create(SceneObject node)
    {
        var manager = node.AddComponent<UIManager>();
        manager.Init(node.Stage.Require(QuadrivonApp.CanvasName).RequireComponent<Canvas>(), node.Stage.Camera);
        manager.LoadInfo();
        return manager;
    }

    /// <summary>A screen at least twice as tall as wide keeps the reference width; any other, the height.</summary>
    public static void ResizeMatch()
    {
        var screen = Machine.Current.Screen;
        var isTall = screen.Width > 0 && screen.Height / screen.Width >= 2;
        Stage.Current.Require(QuadrivonApp.CanvasName).RequireComponent<CanvasScaler>().Match =
            isTall ? UIDefine.MatchWidth : UIDefine.MatchHeight;
    }

    public void LoadInfo()
    {
        foreach (var info in ScreenTable.Entries)
        {
            AddInfo(info);
        }
    }

    /// <summary>Replaces the current screen, and its dialogs, with another.</summary>
    public void ChangeScene(UIType type, UIParam? param = null, params object[] args) => PlayTransition(() =>
    {
        CloseAllSceneAndDlg();
        OpenPage(type, param, args);
    });

    /// <summary>Makes a change of what is on screen, which may call for the banner to come or go.</summary>
    public void PlayTransition(Action? change)
    {
        change?.Invoke();
        GameManager.Instance.AdMgr.CheckBannerAd();
    }

    public void Release() => Node.Destroy();

    public override string GetAssetPath(string binderName) => ResDefine.GetUIAsset(binderName);

    public override SceneObject LoadAndCreateGameObject(string path, SceneObject parent) =>
        ResManager.LoadAsset<Template>(path)?.Instantiate(parent)
        ?? throw new InvalidOperationException($"There is no page template at \"{path}\".");

    public override T? Load<T>(string path, SceneObject? parent)
        where T : class => typeof(T) == typeof(SceneObject)
        ? ResManager.LoadAsset<Template>(path)?.Instantiate(parent) as T
        : ResManager.LoadAsset<T>(path);
}
