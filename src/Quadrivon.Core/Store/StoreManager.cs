using Quadrivon.Core.Store.Json;
using Quadrivon.Core.Store.Player;
using Quadrivon.Platform;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Core.Store;

/// <summary>Loads <see cref="StoreRoot.Inst"/> at start-up and writes it when asked. Main thread only.</summary>
public sealed class StoreManager
{
    public const int Version = 1;
    public const string FileName = "StoreData";

    /// <summary>The setting that holds the scrambling key; an empty key leaves the files as plain JSON.</summary>
    public const string KeySetting = "StoreKey";

    private StoreFile? _storeFile;

    /// <summary>Loads the latest save. Nothing on disk changes, except that an unreadable file is set aside.</summary>
    public void Init()
    {
        var file = new StoreFile(FileName, Machine.Current.Settings[KeySetting]);
        var root = JsonHelper.DecodeSeparately<StoreRoot>(file.Load(), out var failed);
        var common = root.Common;
        if (failed.Count > 0 || common.Unusable.Count > 0)
        {
            var previous = file.LoadPrevious();
            var recovered = JsonHelper.DecodeMembers(root, previous, failed);
            if (common.Unusable.Count > 0
                && JsonHelper.DecodeRecord<CommonDataStore>(previous, nameof(root.Common), out var held) is { } older)
            {
                recovered.AddRange(common.TakeUnusable(older, held).Select(name => $"{nameof(root.Common)}.{name}"));
            }

            if (recovered.Count > 0)
            {
                // Until the next save holds them, the file before is their only good copy.
                file.KeepPrevious();
                Log.Warning($"[StoreManager] Taken from the save before: {string.Join(", ", recovered)}");
            }
        }

        StoreRoot.Inst = root;
        StoreRoot.Inst.Init();
        _storeFile = file;
    }

    /// <summary>Writes the whole tree; before <see cref="Init"/> and after <see cref="Release"/>, nothing.</summary>
    /// <returns>Whether it was saved. A failure is logged, and leaves the previous save in force.</returns>
    public bool Save()
    {
        if (_storeFile is null)
        {
            return false;
        }

        StoreRoot.Inst.Version = Version;
        return _storeFile.Save(StoreSerializer.Encode(StoreRoot.Inst));
    }

    /// <summary>Returns the records to their defaults, in memory only.</summary>
    public void Reload() => StoreRoot.Inst.Reset();

    public void Release() => _storeFile = null;
}
