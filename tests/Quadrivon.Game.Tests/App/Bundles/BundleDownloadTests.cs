/*
 * Checks how the app fetches, keeps and rejects bundles, using a local server and a download
 * folder. The constructor ships core alone and turns downloads on; a test then publishes a
 * manifest, calls StartBundles once for each start of the app, and looks at the requests, the
 * files left and the build code in force. Code 1 is the shipped build and 2 an offered one.
 * Dispose fails a test that leaves errors in the log, so tests that provoke some must check and
 * clear them first.
 */
using System.Security.Cryptography;
using System.Text;
using Quadrivon.Engine.Assets;
using Quadrivon.Game.App.Bundles;
using Quadrivon.Game.App.Bundles.Manifests;
using Quadrivon.Platform;
using Quadrivon.Platform.Http;
using static Quadrivon.Fakes.LoopbackServer;
using static Quadrivon.Game.Tests.App.Bundles.InstalledApp;

namespace Quadrivon.Game.Tests.App.Bundles;

public sealed class BundleDownloadTests : IDisposable
{
    private const string Folder = "/project/bundle/release/Android/0.1.0/";

    private readonly InstalledApp _app = new();
    private readonly BundleInfo _core;
    private readonly BundleInfo _extra;

    public BundleDownloadTests()
    {
        (_core, _extra) = (_app.Bundle("core"), _app.Bundle("extra"));
        _app.Ship(_core);
        // A delay of -1 makes the start wait for the download, so its outcome can be checked as
        // soon as StartBundles returns.
        EnableDownload(delay: -1);
    }

    private string[] Requested => [.. _app.Host.Requests.Select(request => request.Target[Folder.Length..])];

    /// <summary>
    /// Sorted, because the file system promises no order.
    /// </summary>
    private IEnumerable<string?> Downloaded =>
        Directory.GetFiles(_app.DownloadFolder).Select(Path.GetFileName).Order();

    public void Dispose()
    {
        Assert.Empty(_app.Machine.Log.Errors);
        _app.Dispose();
    }

    [Fact]
    public void A_start_that_waits_fetches_what_is_missing_and_uses_it_at_once()
    {
        // The manual-only bundle is on offer but must not be fetched by the automatic download.
        var offered = ManifestOf(2, _core, _extra, _app.Bundle("manual") with { IsManualOnly = true });
        Publish(offered);

        var manager = _app.StartBundles();

        Assert.Equal(["manifest.json", "extra"], Requested);
        Assert.Equal(offered.ToJson(), File.ReadAllText(Path.Combine(_app.DownloadFolder, "manifest.json")));
        Assert.Equal((2, "extra"), (manager.BundleCode, manager.Load<TextAsset>("extra.txt")?.Text));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kept_manifest_that_has_changed_on_disk_gives_way_to_the_built_in_one(bool isChecksumLost)
    {
        Publish(ManifestOf(2, _core, _extra));
        _app.StartBundles();
        // Offline, build 2 can only come from the manifest kept on disk.
        _app.IsOnline = false;
        Assert.Equal(2, _app.StartBundles().BundleCode);

        var kept = Path.Combine(_app.DownloadFolder, Manifest.FileName);
        // The edit keeps the length and the JSON valid, so it takes the checksum to notice it. If
        // the changed manifest were used, core.txt would no longer be listed and its load would
        // give null.
        File.WriteAllText(kept, File.ReadAllText(kept).Replace("core.txt", "bore.txt"));
        if (isChecksumLost)
        {
            // A missing checksum must count as a mismatch, not as nothing to compare.
            Machine.Current.Preferences.DeleteKey("DownloadedManifestChecksum");
        }

        Assert.Equal("core", _app.StartBundles().Load<TextAsset>("core.txt")?.Text);
    }

    [Fact]
    public void A_delayed_download_is_used_from_the_next_start()
    {
        EnableDownload(delay: 40);
        Publish(ManifestOf(2, _core, _extra));

        var manager = _app.StartBundles();
        // Half a second short of the delay nothing may be sent; the two seconds after that pass
        // it.
        _app.Run(39.5f);
        Assert.Equal(0, _app.RequestsMade);
        _app.Run(2);

        Assert.Equal(["extra", "manifest.json"], Downloaded);
        // The file is on disk by now, but the running manager keeps to the manifest it started
        // with.
        Assert.Null(manager.Load<TextAsset>("extra.txt"));
        Assert.NotNull(_app.StartBundles().Load<TextAsset>("extra.txt"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Nothing_is_requested_offline_or_when_downloads_are_off(bool enabled, bool online)
    {
        EnableDownload(delay: -1, enabled);
        _app.IsOnline = online;

        Assert.Equal(1, _app.StartBundles().BundleCode);
        Assert.Equal(0, _app.RequestsMade);
        Assert.Equal("1.0.0", Machine.Current.Preferences.GetString("UpdateBundleOfAppVersion"));
    }

    [Fact]
    public void The_same_build_fetches_only_remote_only_bundles_and_keeps_no_manifest()
    {
        // The code equals the shipped one. Core is fetched although the app ships it, because it
        // is marked remote-only; extra is new but unmarked, so it is left alone.
        Publish(ManifestOf(1, _core with { IsRemoteOnly = true }, _extra));

        _app.StartBundles();

        Assert.Equal(["core"], Downloaded);
    }

    [Fact]
    public void An_unusable_manifest_fetches_no_bundle()
    {
        var sound = ManifestOf(2, _extra);
        // In order: text that is no JSON, a sound body with an error status, a code below the
        // shipped one, a manifest for a newer app than 1.0.0, and a bundle name that would climb
        // out of the download folder. That last name must spoil the whole manifest, so the sound
        // extra beside it is not fetched either.
        Reply[] replies =
        [
            new("nonsense"),
            new(sound.ToJson(), 500),
            new((sound with { BundleCode = 0 }).ToJson()),
            new((sound with { MinAppVersion = "2.0" }).ToJson()),
            new(ManifestOf(2, _extra, _extra with { BundleName = "../escaped" }).ToJson()),
        ];
        foreach (var reply in replies)
        {
            _app.Host.Serve(Folder + "manifest.json", reply);

            Assert.Equal(1, _app.StartBundles().BundleCode);
            Assert.Equal(1, _app.RequestsMade);
        }
    }

    [Fact]
    public void A_manifest_larger_than_any_real_one_is_refused_with_one_error_line()
    {
        // Trailing spaces leave the JSON valid, so size is the only ground for refusal.
        var padded = ManifestOf(2, _extra).ToJson() + new string(' ', (int)HttpRequest.TextSizeLimit);
        _app.Host.Serve(Folder + "manifest.json", new Reply(padded));

        Assert.Equal(1, _app.StartBundles().BundleCode);
        Assert.Equal(1, _app.RequestsMade);
        Assert.Contains("[Http]", Assert.Single(_app.Machine.Log.Errors));
        _app.Machine.Log.Clear();
    }

    [Theory]
    [InlineData("short")]
    [InlineData("damaged")]
    [InlineData("cut off")]
    [InlineData("refused")]
    public void A_failed_bundle_leaves_no_file_and_the_next_start_fetches_only_that_one(string failure)
    {
        var offered = ManifestOf(2, Hashed(_extra), _app.Bundle("more"));
        var whole = new Reply(_app.BytesOf(_extra));
        Publish(offered);
        // Each failure shows itself differently: short is a finished reply with one byte too few,
        // damaged has the right length and needs the hash to be noticed, cut off ends early, and
        // refused carries status 503.
        _app.Host.Serve(Folder + "extra", failure switch
        {
            "short" => whole with { Body = whole.Body[1..] },
            "damaged" => whole with { Body = Changed(whole.Body) },
            "cut off" => whole with { IsCutOff = true },
            _ => whole with { Status = 503 },
        });

        // One bundle short, build 2 is not taken into use, but the bundle that did arrive is kept
        // and need not be fetched again.
        Assert.Equal(1, _app.StartBundles().BundleCode);
        Assert.Equal(["more"], Downloaded);

        Publish(offered);
        _app.Host.Requests.Clear();
        Assert.Equal(2, _app.StartBundles().BundleCode);
        Assert.Equal(["manifest.json", "extra"], Requested);
    }

    [Fact]
    public void A_disk_that_dies_at_any_step_leaves_nothing_half_written_in_use()
    {
        Publish(ManifestOf(1, _core));
        _app.StartBundles();
        Publish(ManifestOf(2, _core, _extra));
        var files = _app.Machine.Files;
        // Each round moves the failure one step later, until a start gets through without meeting
        // it. The condition is read after Heal, so HasFailed has to outlast the healing; step 0 is
        // let in without it.
        for (var step = 0; step == 0 || files.HasFailed; step++)
        {
            // Makes each round download from nothing. It comes before FailAfter so that the
            // deletion itself cannot fail.
            files.DeleteDirectory(_app.DownloadFolder);
            files.FailAfter(step);
            _app.StartBundles();
            files.Heal();

            Assert.Equal("extra", _app.StartBundles().Load<TextAsset>("extra.txt")?.Text);
        }

        // Only the note of the manifest's checksum reports its failure.
        Assert.All(_app.Machine.Log.Errors, error => Assert.Contains("[Preferences]", error));
        _app.Machine.Log.Clear();
    }

    /// <summary>
    /// The first row keeps everything. A newer app, or a kept manifest asking for 1.0.1 under app
    /// 1.0.0, leaves only core, whose name is built in.
    /// </summary>
    [Theory]
    [InlineData("1.0.0", "0.1.0", "core extra manifest.json")]
    [InlineData("1.1.0", "0.1.0", "core")]
    [InlineData("1.0.0", "1.0.1", "core")]
    public void A_new_app_version_or_an_unusable_manifest_purges_all_but_the_built_in_names(
        string appVersion, string minAppVersion, string left)
    {
        _app.IsOnline = false;
        _app.StartBundles();
        Write(Path.Combine(_app.DownloadFolder, "core"), _app.BytesOf(_core));
        Write(Path.Combine(_app.DownloadFolder, "extra"), _app.BytesOf(_extra));
        var kept = ManifestOf(2, _core, _extra) with { MinAppVersion = minAppVersion };
        new BundleFiles().KeepDownloadedManifest(Encoding.UTF8.GetBytes(kept.ToJson()));

        _app.Version = appVersion;
        _app.StartBundles();

        Assert.Equal(left, string.Join(' ', Downloaded));
        Assert.Equal(appVersion, Machine.Current.Preferences.GetString("UpdateBundleOfAppVersion"));
    }

    // The app ships "core"; a download brought "extra", "more" and a manifest of all three, with the hash of "extra".
    [Theory]
    [InlineData("junk of the right length under a shipped name", 2)]
    [InlineData("junk of the right length under a shipped name", 2, true)]
    [InlineData("a shipped bundle cut off", 2)]
    [InlineData("a downloaded-only bundle missing", 1)]
    [InlineData("a downloaded-only bundle cut off", 1)]
    [InlineData("a downloaded-only bundle with a byte changed", 1)]
    [InlineData("a whole download", 2)]
    public void A_damaged_download_is_not_used_and_is_fetched_again(
        string damage, int codeInForce, bool inBackground = false)
    {
        // The code expected later depends on which file is harmed. A bad copy of core can be
        // replaced by the shipped one, so build 2 stays in force; extra has no shipped copy, so
        // losing it drops the app back to build 1, which does not know extra at all.
        Publish(ManifestOf(2, _core, Hashed(_extra), _app.Bundle("more")));
        _app.StartBundles();
        var (core, extra) = (Path.Combine(_app.DownloadFolder, "core"), Path.Combine(_app.DownloadFolder, "extra"));
        switch (damage)
        {
            case "junk of the right length under a shipped name":
                // Zeros of the right length pass a size check, and the manifest holds no hash for
                // core that could expose them.
                File.WriteAllBytes(core, new byte[_core.Size]);
                break;
            case "a shipped bundle cut off":
                File.WriteAllBytes(core, _app.BytesOf(_core)[..(_core.Size / 2)]);
                break;
            case "a downloaded-only bundle missing":
                File.Delete(extra);
                break;
            case "a downloaded-only bundle cut off":
                File.WriteAllBytes(extra, _app.BytesOf(_extra)[..(_extra.Size / 2)]);
                break;
            case "a downloaded-only bundle with a byte changed":
                File.WriteAllBytes(extra, Changed(_app.BytesOf(_extra)));
                break;
        }

        // Offline, the app must cope with what it has on disk; nothing can be repaired yet.
        _app.IsOnline = false;
        var logged = new List<int>();
        for (var start = 0; start < 2; start++)
        {
            var manager = _app.StartBundles();
            var coreText = inBackground ? Text(manager, "core.txt") : manager.Load<TextAsset>("core.txt")?.Text;
            var found = (manager.BundleCode, coreText, Text(manager, "extra.txt"));
            Assert.Equal((codeInForce, "core", codeInForce == 2 ? "extra" : null), found);
            logged.Add(_app.Machine.Log.Errors.Count);
        }

        // Damage is reported by one error, and the count must be the same after the second start.
        Assert.Equal([damage == "a whole download" ? 0 : 1, logged[0]], logged);
        // The download did not bring core, since the app ships it, so a file of that name is the
        // planted one and must have been removed.
        Assert.False(File.Exists(core));
        _app.Machine.Log.Clear();

        _app.IsOnline = true;
        _app.Host.Requests.Clear();
        var repaired = _app.StartBundles();

        // With build 2 in force only the manifest is asked for. From build 1, extra is fetched
        // again, but more is still whole on disk and is not.
        Assert.Equal(codeInForce == 2 ? ["manifest.json"] : ["manifest.json", "extra"], Requested);
        var texts = (Text(repaired, "core.txt"), Text(repaired, "extra.txt"));
        Assert.Equal((2, ("core", "extra")), (repaired.BundleCode, texts));
    }

    [Fact]
    public void A_manual_download_brings_dependencies_once_and_reports_what_is_missing()
    {
        var manager = StartWithRemote(_app.Bundle("a", "b"), _app.Bundle("b", "core"), _app.Bundle("c", "unlisted"));

        // The first call brings b along as a dependency of a, so the second finds it present. The
        // false answers come from a dependency that no manifest lists, an unknown address among
        // known ones, and an empty set.
        Assert.True(Download(manager, "a.txt"));
        Assert.True(Download(manager, "b.txt"));
        Assert.False(Download(manager, "c.txt"));
        Assert.False(Download(manager, "a.txt", "unknown.txt"));
        Assert.False(Download(manager));
        // Bundle c is fetched although its dependency cannot be.
        Assert.Equal(["a", "b", "c"], Requested);

        manager.DeleteBundle("c.txt");
        Assert.Equal(["a", "b"], Downloaded);
        // A manual download, too, counts only from the next start.
        Assert.Null(manager.Load<TextAsset>("a.txt"));
        Assert.NotNull(_app.StartBundles().Load<TextAsset>("a.txt"));
    }

    [Fact]
    public void Two_manual_requests_fly_at_once_and_the_third_waits_for_their_time_out()
    {
        var manager = StartWithRemote(_app.Bundle("a"), _app.Bundle("b"), _app.Bundle("c"));
        _app.Host.Serve(Folder + "a", Reply.Never);
        _app.Host.Serve(Folder + "b", Reply.Never);
        var answers = new List<bool>();
        foreach (var address in new[] { "a.txt", "b.txt", "c.txt" })
        {
            manager.ManualDownloadBundle(address, answers.Add);
        }

        // Five short frames give the third request its chance to go out too early.
        for (var frame = 0; frame < 5; frame++)
        {
            manager.Stage.Step(0.1f);
        }

        Assert.Equal(2, _app.RequestsMade);
        // Moving the manual clock ends both hanging requests, which frees the way for c.
        _app.Machine.Clock.Advance(TimeSpan.FromSeconds(5));
        _app.RunUntil(() => answers.Count == 3);
        // False sorts before true, so the answers may arrive in any order.
        Assert.Equal([false, false, true], answers.Order());
    }

    [Fact]
    public void A_set_that_pauses_for_a_bundle_in_flight_lets_no_third_request_in()
    {
        var manager = StartWithRemote(_app.Bundle("a"), _app.Bundle("b"));
        _app.Host.Serve(Folder + "a", Reply.Never);
        foreach (var address in new[] { "a.txt", "a.txt", "b.txt" })
        {
            manager.ManualDownloadBundle(address, callback: null);
        }

        for (var frame = 0; frame < 5; frame++)
        {
            manager.Stage.Step(0.1f);
        }

        // One request is for a, which gets no reply, and one for b. The second call for a has to
        // wait for the first instead of sending its own.
        Assert.Equal(2, _app.RequestsMade);
    }

    /// <summary>
    /// Inverts the tenth byte from the end and keeps the length, so a size check still passes. The
    /// input needs at least ten bytes.
    /// </summary>
    private static byte[] Changed(byte[] bytes) => [.. bytes[..^10], (byte)~bytes[^10], .. bytes[^9..]];

    private BundleInfo Hashed(BundleInfo bundle) =>
        bundle with { Hash = Convert.ToHexStringLower(SHA256.HashData(_app.BytesOf(bundle))) };

    private string? Text(BundleManager manager, string address)
    {
        var request = manager.LoadAsync<TextAsset>(address);
        // A null request means that there is nothing to load; it ends the wait at once and gives a
        // null text.
        _app.RunUntil(() => request is null or { IsDone: true });
        return (request?.Current as TextAsset)?.Text;
    }

    private void EnableDownload(int delay, bool enabled = true) => _app.ShipResource(
        "BundleSettings.asset",
        $"""<BundleSettings EnableRemoteBundle="{enabled}" CheckRemoteBundleDelayTime="{delay}" />""");

    private void Publish(Manifest manifest)
    {
        _app.Host.Serve(Folder + "manifest.json", new Reply(manifest.ToJson()));
        // Serves bundles the app should not need as well, so an unwanted request would succeed and
        // show up in the lists. Publishing again also replaces a failing reply set earlier.
        foreach (var bundle in manifest.BundleInfos)
        {
            _app.Host.Serve(Folder + bundle.BundleName, new Reply(_app.BytesOf(bundle)));
        }
    }

    private BundleManager StartWithRemote(params BundleInfo[] bundles)
    {
        // With the automatic download off, requests in these tests stem from manual calls alone.
        EnableDownload(delay: 0, enabled: false);
        Publish(ManifestOf(1, bundles));
        // The built-in manifest lists the bundles as remote-only, so the app knows their addresses
        // and dependencies from the start.
        _app.Ship([_core, .. bundles.Select(bundle => bundle with { IsRemoteOnly = true })]);
        return _app.StartBundles();
    }

    private bool? Download(BundleManager manager, params string[] addresses)
    {
        // Null means no answer yet, which keeps the wait apart from an answer of false.
        bool? answer = null;
        manager.ManualDownloadBundle(addresses, present => answer = present);
        _app.RunUntil(() => answer is not null);
        return answer;
    }
}
