/*
 * Builds bundles as zips in memory, installs them with a manifest in the folders of a test
 * machine, and runs a bundle manager on them frame by frame. Bundles have to be made with Bundle
 * or BundleOf before Ship, which looks their bytes up by name. StartBundles then restarts the
 * machine, creates the manager and steps the stage until its start-up routine ends. Version and
 * IsOnline are read at a restart, so a later change shows from the next one on.
 */
using System.IO.Compression;
using System.Text;
using Quadrivon.Engine;
using Quadrivon.Engine.Scene;
using Quadrivon.Fakes;
using Quadrivon.Game.App.Bundles;
using Quadrivon.Game.App.Bundles.Manifests;
using Quadrivon.Platform;
using Quadrivon.Platform.Http;

namespace Quadrivon.Game.Tests.App.Bundles;

/// <summary>An app with made-up content, an empty stage, and a content host on loopback.</summary>
internal sealed class InstalledApp : IDisposable
{
    /// <summary>
    /// Keyed by bundle name. Making a bundle again under the same name replaces its bytes, and
    /// asking BytesOf for a name not made here throws.
    /// </summary>
    private readonly Dictionary<string, byte[]> _zips = [];
    private Network? _network;

    public TestMachine Machine { get; } = new();

    public LoopbackServer Host { get; } = new();

    public string Version { get; set; } = "1.0.0";

    public bool IsOnline { get; set; } = true;

    /// <summary>
    /// Counts from the latest restart, since each restart brings a new Network, and is 0 before the
    /// first.
    /// </summary>
    public int RequestsMade => _network?.Made ?? 0;

    public string DownloadFolder => Path.Combine(Machine.DataFolder, "AssetBundle");

    private AppFolders Folders => new(Path.Combine(Machine.DataFolder, "App"), Machine.DataFolder);

    public static Manifest ManifestOf(int code, params BundleInfo[] bundles) =>
        new() { BundleVersion = "0.1.0", BundleCode = code, MinAppVersion = "0.1.0", BundleInfos = [.. bundles] };

    public static void Write(string path, byte[] bytes)
    {
        new FileInfo(path).Directory!.Create();
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>A bundle that holds "NAME.txt", whose text is the name.</summary>
    public BundleInfo Bundle(string name, params string[] dependencies) =>
        BundleOf(name, new() { [$"{name}.txt"] = name }, dependencies);

    public BundleInfo BundleOf(string name, Dictionary<string, string> assets, params string[] dependencies)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory of entries when disposed, so this block must end before
        // the bytes are taken. That also closes the memory stream, whose ToArray still works
        // afterwards.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (address, text) in assets)
            {
                // Disposed at the end of each pass, because an archive being created allows one
                // open entry at a time.
                using var entry = new StreamWriter(zip.CreateEntry(address).Open());
                entry.Write(text);
            }
        }

        _zips[name] = bytes.ToArray();
        return new BundleInfo
        {
            BundleName = name,
            Size = _zips[name].Length,
            Addressables = [.. assets.Keys],
            Dependencies = [.. dependencies],
        };
    }

    public byte[] BytesOf(BundleInfo bundle) => _zips[bundle.BundleName];

    public void ShipResource(string name, string text) =>
        Write(Path.Combine(Folders.Resources, name), Encoding.UTF8.GetBytes(text));

    public void Ship(params BundleInfo[] bundles)
    {
        ShipResource("manifest.json", ManifestOf(1, bundles).ToJson());
        // A remote-only bundle is listed in the manifest above but gets no file on disk.
        foreach (var bundle in bundles.Where(bundle => !bundle.IsRemoteOnly))
        {
            Write(ShippedPathOf(bundle.BundleName), BytesOf(bundle));
        }
    }

    public string ShippedPathOf(string bundleName) => Path.Combine(Folders.StreamingAssets, "AssetBundle", bundleName);

    /// <summary>Starts a fresh app on the same files.</summary>
    public SceneObject Restart()
    {
        Machine.Restart(machine => machine with
        {
            App = machine.App with { Version = Version },
            Folders = Folders,
            Settings = machine.Settings.With("ContentHost", Host.Url),
            Http = _network = new Network(machine.Http, IsOnline),
        });
        return new SceneObject("GameManager", new Stage().Root);
    }

    public BundleManager StartBundles()
    {
        var manager = BundleManager.Create(Restart());
        // Init is a routine that advances with the frames, so it is stepped to its end here and
        // callers receive a manager that is ready.
        var startUp = manager.StartRoutine(manager.Init(isDebug: false));
        RunUntil(() => startUp.IsDone);
        return manager;
    }

    /// <summary>Steps tenths of a second. Game time stands still while a request is in flight.</summary>
    public void Run(float seconds)
    {
        var frames = MathF.Round(seconds * 10);
        // The test runs before each step, so Run(1) sets frames to 10, steps ten times and stops
        // when it reads 0. Less than half a tenth of a second rounds to no step.
        RunUntil(() => frames-- == 0);
    }

    public void RunUntil(Func<bool> done)
    {
        for (var frame = 0; !done(); frame++)
        {
            // Turns an endless wait into a failed test after 1000 frames, or 100 seconds of game
            // time, which is also the longest Run can cover.
            Assert.True(frame < 1000, "It never happened.");
            if (_network is { InFlight: > 0 })
            {
                Machine.AwaitAnswer();
            }

            Stage.Current.Step(0.1f);
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        Machine.Dispose();
    }

    private sealed class Network(IHttpClient http, bool isOnline) : IHttpClient
    {
        public bool IsNetworkReachable => isOnline;

        public int Made { get; private set; }

        public int InFlight { get; private set; }

        /// <summary>
        /// Passes the request on even when IsNetworkReachable says false; that property informs the
        /// caller and blocks nothing.
        /// </summary>
        public void Get(HttpRequest request, Action<HttpResponse> completed)
        {
            Made++;
            InFlight++;
            http.Get(request, response =>
            {
                // Lowered before the callback, so that a follow-up request sent from inside it is
                // counted as the one in flight, not as a second.
                InFlight--;
                completed(response);
            });
        }
    }
}
