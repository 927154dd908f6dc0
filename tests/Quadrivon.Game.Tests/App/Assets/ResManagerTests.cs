/*
 * Checks how ResManager finds built-in and bundled templates, and how LocaleManager takes its
 * terms from a bundle. The constructor ships one built-in overlay and three bundles, then starts
 * the bundle manager, whose node is the parent for what tests load. The page includes a frame from
 * another bundle, so pages names parts as its dependency.
 */
using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.App.Bundles;
using Quadrivon.Game.Tests.App.Bundles;

namespace Quadrivon.Game.Tests.App.Assets;

public sealed class ResManagerTests : IDisposable
{
    private readonly InstalledApp _app = new();
    private readonly BundleManager _bundles;

    public ResManagerTests()
    {
        _app.ShipResource("Prefab/Overlay.prefab", "<Node name='Overlay'/>");
        _app.Ship(
            _app.BundleOf("pages", new() { ["Page.prefab"] = "<Include template='Frame.prefab'/>" }, "parts"),
            _app.BundleOf("parts", new() { ["Frame.prefab"] = "<Node name='Frame'/>" }),
            _app.BundleOf("texts", new()
            {
                [ResDefine.LanguageSource] = "<Node name='Language'><LanguageSource Terms='English.terms'/></Node>",
                ["English.terms"] = """{"hello":"Hello"}""",
            }));
        _bundles = _app.StartBundles();
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_built_in_template_is_found_without_its_extension_and_comes_as_an_instance()
    {
        var overlay = ResManager.Load<SceneObject>("Prefab/Overlay", _bundles.Node);

        Assert.Equal("GameManager/Overlay", overlay?.Path);
        // Three near misses give null: the right path with the wrong type, a name cut short, and
        // the right name in another folder.
        Assert.Null(ResManager.Load<TextAsset>("Prefab/Overlay"));
        Assert.Null(ResManager.Load<SceneObject>("Prefab/Over"));
        Assert.Null(ResManager.Load<SceneObject>("Elsewhere/Overlay"));
    }

    [Fact]
    public void A_cached_template_holds_its_bundles_once_however_often_it_is_used()
    {
        Assert.Equal("Frame", ResManager.LoadGameObject("Page.prefab")?.Instantiate().Name);
        ResManager.LoadGameObject("Page.prefab");
        Assert.Null(ResManager.LoadGameObject("Missing.prefab"));

        // One unload stands against two loads, so both bundles close only if the second load took
        // no further hold on them. The frame's bundle was opened as a dependency and has to go
        // too.
        ResManager.UnloadGameObject("Page.prefab");

        Assert.Null(_bundles.FindOpenBundle("pages"));
        Assert.Null(_bundles.FindOpenBundle("parts"));
    }

    [Fact]
    public void Terms_are_translated_from_the_locales_start_until_its_release()
    {
        LocaleManager.Init(_bundles.Node);
        Assert.Equal(("Hello", "en"), (LocaleManager.Translate("hello"), LocaleManager.GetLanguageCode()));

        LocaleManager.Release();
        // Without terms, the key itself comes back.
        Assert.Equal("hello", LocaleManager.Translate("hello"));
    }
}
