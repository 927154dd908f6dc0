/*
 * Downloads requested sets of bundles together with their dependencies. Enqueue widens a set
 * through the fetcher's records and queues it; StartNextSet starts at most one queued set per
 * call, as a routine on the host, which fetches the missing bundles in turn and reports one result
 * for the whole set. The fetcher must know the manifest's bundles before Enqueue, because a name
 * without a record brings no dependencies and counts as absent.
 */
using System.Collections;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.App.Bundles.Manifests;

namespace Quadrivon.Game.App.Bundles.Downloads;

/// <summary>The queue of bundle sets asked for by name. At most two of their requests are in flight.</summary>
internal sealed class ManualDownloads(Component host, BundleFetcher fetcher)
{
    /// <summary>A set makes its requests one at a time.</summary>
    private const int MaxRunningSets = 2;

    private readonly Queue<(HashSet<string> Names, Action<bool>? Callback)> _queued = new();
    private readonly List<string> _inFlight = [];
    private int _runningSets;

    public void Enqueue(IReadOnlyCollection<string>? bundleNames, Action<bool>? callback)
    {
        if (bundleNames is not { Count: > 0 })
        {
            callback?.Invoke(false);
            return;
        }

        var names = bundleNames.ToHashSet();
        // The loop reads the caller's collection because the set grows meanwhile. Asking for A,
        // where A needs B and B needs C, queues A, B and C.
        foreach (var name in bundleNames)
        {
            AddDependencies(name, names);
        }

        _queued.Enqueue((names, callback));
    }

    public void StartNextSet()
    {
        if (_runningSets < MaxRunningSets && _queued.TryDequeue(out var set))
        {
            _runningSets++;
            host.StartRoutine(ManualDownloadAllBundle(set.Names, set.Callback));
        }
    }

    public void Clear()
    {
        _queued.Clear();
        _inFlight.Clear();
        _runningSets = 0;
    }

    private void AddDependencies(string bundleName, HashSet<string> names)
    {
        foreach (var dependency in fetcher.Find(bundleName)?.BundleInfo.Dependencies ?? [])
        {
            // Only a newly added name is followed, so shared or circular dependencies end the
            // recursion.
            if (names.Add(dependency))
            {
                AddDependencies(dependency, names);
            }
        }
    }

    private IEnumerator ManualDownloadAllBundle(HashSet<string> names, Action<bool>? callback)
    {
        var allPresent = true;
        foreach (var name in names)
        {
            if (_inFlight.Contains(name))
            {
                yield return Wait.NextFrame;
            }

            // One failure makes the result false for good, yet the remaining names are still
            // tried.
            yield return ManualDownloadOneBundle(name, present => allPresent &= present);
        }

        _runningSets--;
        callback?.Invoke(allPresent);
    }

    private IEnumerator ManualDownloadOneBundle(string bundleName, Action<bool> callback)
    {
        var record = fetcher.Find(bundleName);
        // A bundle inside the app or already downloaded succeeds without a request; an unknown
        // name fails.
        if (record is not { FileStatus: BundleFileStatus.NeedDownload })
        {
            callback(record is not null);
            yield break;
        }

        _inFlight.Add(bundleName);
        yield return fetcher.Fetch(record.BundleInfo, callback);
        _inFlight.Remove(bundleName);
    }
}
