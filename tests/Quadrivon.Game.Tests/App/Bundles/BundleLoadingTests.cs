/*
 * Runs a real bundle manager against zip files in a throwaway installed app and judges it mostly
 * by the reference counts of the open bundles. The constructor ships the bundles, spoils one of
 * them and starts the manager. A test then loads and unloads by address, steps frames where a
 * request is asynchronous, and reads the counts through HoldsOn, which returns null for a bundle
 * that is not open. Dispose closes each test with a check that no error was logged, so refusals
 * and failed loads must be silent too.
 */
using Quadrivon.Engine;
using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.App.Bundles;

namespace Quadrivon.Game.Tests.App.Bundles;

public sealed class BundleLoadingTests : IDisposable
{
    private readonly InstalledApp _app = new();
    private readonly BundleManager _manager;

    public BundleLoadingTests()
    {
        // Bundle a needs b and c, and b needs c, so c is reached from a by two paths. The atlas
        // bundle in turn names both sprite bundles as its dependencies.
        _app.Ship(
            _app.Bundle("a", "b", "c"),
            _app.Bundle("b", "c"),
            _app.Bundle("c"),
            _app.Bundle("damaged"),
            _app.Bundle("remote") with { IsRemoteOnly = true },
            _app.Bundle("sprite_1"),
            _app.Bundle("sprite_2"),
            _app.BundleOf("atlas", new() { ["Icons.spriteatlas"] = "<SpriteAtlas />" }, "sprite_1", "sprite_2"));
        // Has to follow Ship, which writes a valid zip to this path, and to precede the start of
        // the manager. The manifest still lists the bundle as usual.
        File.WriteAllText(_app.ShippedPathOf("damaged"), "not a zip");
        _manager = _app.StartBundles();
    }

    private (int?, int?, int?) Holds => (HoldsOn("a"), HoldsOn("b"), HoldsOn("c"));

    /// <summary>
    /// The log is read before the app is disposed, because it belongs to the machine that goes away
    /// with it.
    /// </summary>
    public void Dispose()
    {
        Assert.Empty(_app.Machine.Log.Errors);
        _app.Dispose();
    }

    [Fact]
    public void Each_load_holds_its_bundle_and_every_path_of_dependencies_until_it_is_unloaded()
    {
        // One load of a gives a and b one hold each and c two: one from a directly and one through
        // b.
        var asset = _manager.Load<TextAsset>("a.txt");
        Assert.Equal((1, 1, 2), Holds);
        Assert.Same(asset, _manager.Load<TextAsset>("a.txt"));

        // Two loads need two unloads. The first brings the counts back to those of a single load,
        // the second closes all three bundles, and the asset stays readable because unloadAssets
        // is false.
        _manager.Unload("a.txt", unloadAssets: false);
        Assert.Equal((1, 1, 2), Holds);
        _manager.Unload("a.txt", unloadAssets: false);
        Assert.Equal((null, null, null), Holds);
        Assert.Equal("a", asset?.Text);
    }

    /// <summary>
    /// The manifest lists both addresses, so Exist with false finds both. With true the answer
    /// follows the file on disk: the remote bundle has none, while the damaged one has a file that
    /// cannot be opened.
    /// </summary>
    [Theory]
    [InlineData("remote.txt", false)]
    [InlineData("damaged.txt", true)]
    public void A_bundle_that_cannot_be_opened_gives_no_asset(string address, bool hasFile)
    {
        var request = _manager.LoadAsync<TextAsset>(address)!;
        _app.RunUntil(() => request.IsDone);

        Assert.Null(request.Current);
        Assert.Null(_manager.Load<TextAsset>(address));
        Assert.Equal((true, hasFile), (_manager.Exist(address, false), _manager.Exist(address, true)));
    }

    [Fact]
    public void A_bundle_with_any_one_byte_changed_gives_the_right_asset_or_none()
    {
        var path = _app.ShippedPathOf("c");
        var whole = File.ReadAllBytes(path);
        for (var i = 0; i < whole.Length; i++)
        {
            // The first mask flips a single bit and the second all eight: a byte 0x50 becomes
            // 0x40, then 0xAF. The file is rebuilt from the untouched bytes each time, so exactly
            // one byte differs.
            foreach (var bits in new byte[] { 0x10, 0xFF })
            {
                File.WriteAllBytes(path, [.. whole[..i], (byte)(whole[i] ^ bits), .. whole[(i + 1)..]]);

                Assert.Contains(_manager.Load<TextAsset>("c.txt")?.Text, new[] { "c", null });
                // Closes the bundle so that the next round reads the changed file instead of being
                // answered from one that is still open.
                _manager.UnloadAllBundles();
            }
        }
    }

    [Fact]
    public void An_unknown_address_and_a_released_manager_give_nothing()
    {
        Assert.Null(_manager.LoadAsync<TextAsset>("unknown.txt"));
        // Gives the manager holds to lose, so that the null counts after Destroy show a release
        // and not merely an unused manager.
        _manager.Load<TextAsset>("a.txt");

        BundleManager.Destroy();

        Assert.Null(BundleManager.Instance);
        Assert.Equal((null, null, null), Holds);
        Assert.Null(_manager.Load<TextAsset>("a.txt"));
    }

    [Fact]
    public void Overlapping_loads_of_one_bundle_share_its_opening_and_all_finish()
    {
        // Background work is now kept back until RunHeld, which leaves the two asynchronous
        // requests unfinished while the direct load below completes.
        _app.Machine.Background.Hold = true;
        var loaded = new List<object?>();
        var first = _manager.LoadAsync<TextAsset>("c.txt", request => loaded.Add(request.Current))!;
        _manager.LoadAsync<TextAsset>("c.txt", request => loaded.Add(request.Current));
        _app.Run(1);
        var asset = _manager.Load<TextAsset>("c.txt");
        Assert.Empty(loaded);

        _app.Machine.Background.RunHeld();
        _app.Run(1);
        // Subscribing to a finished request calls back at once, as no frame runs before the check.
        // It adds a third answer but no hold: the count of 3 comes from two asynchronous loads and
        // one direct one.
        first.Completed += request => loaded.Add(request.Current);

        Assert.Equal([asset, asset, asset], loaded);
        Assert.Equal(3, HoldsOn("c"));
    }

    [Fact]
    public void A_request_waits_its_turn_unless_it_is_watched_and_an_aborted_one_holds_nobody_up()
    {
        // None of these requests has a callback, so they take turns: while the work for c is held
        // back, the request for b does not start.
        _app.Machine.Background.Hold = true;
        _manager.LoadAsync<TextAsset>("c.txt");
        var aborted = _manager.LoadAsync<TextAsset>("a.txt")!;
        var last = _manager.LoadAsync<TextAsset>("b.txt")!;
        aborted.Abort();
        _app.Run(1);
        Assert.False(last.IsStart);

        _app.Machine.Background.Hold = false;
        _app.Machine.Background.RunHeld();
        _app.Run(1);

        // The aborted request took no hold on a and does not count as done. Bundle c has two
        // holds, one from its own request and one as a dependency of b.
        Assert.Equal((null, 1, 2), Holds);
        Assert.False(aborted.IsDone);
    }

    [Fact]
    public void A_request_unloaded_while_it_runs_is_unloaded_when_it_is_done()
    {
        _manager.LoadAsync<TextAsset>("damaged.txt", _ => { });
        _app.Machine.Background.Hold = true;
        var request = _manager.LoadAsync<TextAsset>("c.txt");
        // The request is not finished yet, so the unload is kept until it is. The asset still
        // arrives in Current, and the hold is given back afterwards.
        _manager.Unload(request, unloadAssets: false);
        _app.Run(1);

        _app.Machine.Background.RunHeld();
        _app.Run(1);

        Assert.NotNull(request?.Current);
        Assert.Null(HoldsOn("c"));
    }

    [Fact]
    public void Unloading_a_selected_bundle_gives_back_all_its_holds_and_no_others()
    {
        _manager.Load<TextAsset>("a.txt");
        _manager.Load<TextAsset>("a.txt");
        _manager.Load<TextAsset>("c.txt");

        // Both loads of a are undone by one call, along with what they held on b and c. The single
        // hold left on c comes from its own load.
        _manager.UnloadSelectedBundles(["a"], unloadAssets: true);

        Assert.Equal((null, null, 1), Holds);
    }

    [Fact]
    public void An_atlas_is_released_with_the_last_of_its_sprite_bundles()
    {
        _manager.Load<TextAsset>("sprite_1.txt");
        _manager.Load<TextAsset>("sprite_2.txt");
        var answers = new List<SpriteAtlas?>();
        // An unknown atlas name gets no callback at all, not a null one, which is why one answer
        // is expected from two requests.
        _manager.RequestAtlas("Unknown", answers.Add);
        _manager.RequestAtlas("Icons", answers.Add);
        Assert.NotNull(Assert.Single(answers));

        _manager.Unload("sprite_1.txt", unloadAssets: true);
        Assert.Equal(1, HoldsOn("atlas"));
        _manager.Unload("sprite_2.txt", unloadAssets: true);
        Assert.Null(HoldsOn("atlas"));
    }

    [Fact]
    public void The_stage_is_answered_an_atlas_by_name_while_the_manager_is_enabled()
    {
        var answers = new List<SpriteAtlas?>();
        void Request() => Stage.Current.AtlasRequests.Request("Icons", answers.Add);

        // Of the four requests, the first and third are answered. The second meets a disabled
        // manager and the last a destroyed one. No frames are run, so answers come within the
        // call.
        Request();
        _manager.Enabled = false;
        Request();
        _manager.Enabled = true;
        Request();
        BundleManager.Destroy();
        Request();

        Assert.Equal(2, answers.Count);
        Assert.All(answers, Assert.NotNull);
    }

    [Fact]
    public void A_bundle_is_unloaded_with_the_last_object_tied_to_it()
    {
        _manager.Load<TextAsset>("c.txt");
        SceneObject[] objects = [new("First"), new("Second")];
        // Two objects are tied to the one hold of a single load. Destroying the first changes
        // nothing; destroying the second gives the hold back without any call to Unload.
        Array.ForEach(objects, tied => tied.AddComponent<BundleAssetHandle>().AddGameObjectToDic("c"));

        objects[0].Destroy();
        Assert.Equal(1, HoldsOn("c"));
        objects[1].Destroy();
        Assert.Null(HoldsOn("c"));
    }

    private int? HoldsOn(string bundleName) => _manager.FindOpenBundle(bundleName)?.RefCount;
}
