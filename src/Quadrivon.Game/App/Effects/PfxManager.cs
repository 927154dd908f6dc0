using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Game.App.Assets;

namespace Quadrivon.Game.App.Effects;

/// <summary>Shows the pop-up effects of <see cref="PfxDefine"/>, from the bundles and on the scene's canvas.</summary>
public sealed class PfxManager : AbstractPfxManager
{
    public static PfxManager Create(SceneObject node) => node.AddComponent<PfxManager>();

    public void Init()
    {
        var canvas = Stage.Root.GetComponentsInChildren<Canvas>().FirstOrDefault()?.Node ?? Stage.Root;
        InitInternal(uiParent: canvas, worldParent: canvas);
        foreach (var (type, path) in PfxDefine.PfxPath)
        {
            AddPfxDesc((int)type, path);
        }

        foreach (var (type, path) in PfxDefine.InfoAssetPath)
        {
            AddInfoAssetDesc((int)type, path);
        }
    }

    /// <summary>Nothing is kept from one game to the next that would need clearing.</summary>
    public void Clear()
    {
    }

    public void Release()
    {
        ReleaseInternal();
        Destroy();
    }

    protected override T? Load<T>(string path, SceneObject? parent)
        where T : class => typeof(T) == typeof(SceneObject)
        ? ResManager.LoadAsset<Template>(path)?.Instantiate(parent) as T
        : ResManager.LoadAsset<T>(path);
}
