using System.Text.Json;
using Quadrivon.Core.Store.Json;
using Quadrivon.Platform;
using Quadrivon.Platform.Logging;
using Quadrivon.Platform.Storage;

namespace Quadrivon.Core.Store;

/// <summary>
/// Two scrambled JSON files written in turn, and a preference that names the one written last; without it, the file
/// written last on disk is taken to be the latest. A save is written beside its file and then moved into place, and
/// it goes to the file that does not hold the latest good state unless the other holds records that only it has. So
/// one that is cut off costs only itself.
/// </summary>
public sealed class StoreFile
{
    private const string StoreKey = "Store";
    private const string PrefixA = "A";
    private const string PrefixB = "B";

    // The marker is only ever written as 0 or 1.
    private const int NoMarker = -1;

    private readonly IFileSystem _files = Machine.Current.Files;
    private readonly IPreferences _preferences = Machine.Current.Preferences;
    private readonly string _folder = Path.Combine(Machine.Current.Folders.PersistentData, StoreKey);
    private readonly string? _secret;
    private readonly string _storePathA;
    private readonly string _storePathB;
    private readonly string _flagKey;

    // Files that could be neither read nor set aside. They are not overwritten while that lasts.
    private readonly HashSet<string> _unreadable = [];

    // Whether the next save goes to file A.
    private bool _isStoreA;

    // Whether Load gave the latest save, so that the one before it is still there to be consulted.
    private bool _hasPrevious;

    public StoreFile(string fileName, string? secret)
    {
        _secret = secret;
        _storePathA = Path.Combine(_folder, PrefixA + fileName);
        _storePathB = Path.Combine(_folder, PrefixB + fileName);
        _flagKey = StoreKey + fileName;
        var marker = _preferences.GetInt(_flagKey, NoMarker);
        _isStoreA = marker == NoMarker ? !IsWrittenLater(_storePathA, _storePathB) : marker == 0;
    }

    private string NextPath => _isStoreA ? _storePathA : _storePathB;

    private string LatestPath => _isStoreA ? _storePathB : _storePathA;

    /// <summary>The text of the latest save or, when that is lost, of the one before; null without either.</summary>
    public string? Load()
    {
        if (Read(LatestPath) is { } latest)
        {
            _hasPrevious = true;
            return latest;
        }

        var previous = Read(NextPath);
        if (previous is not null)
        {
            // It is now the only good copy, so the next save must go to the other file.
            _isStoreA = !_isStoreA;
        }

        return previous;
    }

    /// <summary>The text of the save before the one that <see cref="Load"/> gave; null when there is none.</summary>
    public string? LoadPrevious() => _hasPrevious ? Read(NextPath) : null;

    /// <summary>
    /// Sends the next save over the latest file instead, because the one before holds records that only it has.
    /// </summary>
    public void KeepPrevious()
    {
        if (_hasPrevious)
        {
            _isStoreA = !_isStoreA;
            _hasPrevious = false;
        }
    }

    /// <returns>
    /// Whether it was saved and marked. After a failure the next save aims at the same file. Where only the marker
    /// failed, the other file is given the save too, so that it is found whichever file the marker names.
    /// </returns>
    public bool Save(string? json)
    {
        if (json is null)
        {
            Log.Error("[StoreFile] Write data error, array is empty");
            return false;
        }

        // The write returns only once the bytes are on the disk, so the marker never names an unfinished save.
        var text = Encrypt(json);
        if (!Write(NextPath, text))
        {
            return false;
        }

        if (!_preferences.SetInt(_flagKey, _isStoreA ? 1 : 0))
        {
            Log.Error($"[StoreFile] Save failed: {NextPath} cannot be marked as the latest.");
            Write(LatestPath, text);
            return false;
        }

        _isStoreA = !_isStoreA;
        return true;
    }

    /// <summary>Whether both files are there and the first was written after the second.</summary>
    private bool IsWrittenLater(string path, string other)
    {
        var isLater = false;
        _files.Attempt(files => isLater = files.FileExists(path) && files.FileExists(other)
            && files.GetLastWriteTimeUtc(path) > files.GetLastWriteTimeUtc(other));
        return isLater;
    }

    private string? Read(string path)
    {
        if (!_files.FileExists(path))
        {
            return null;
        }

        try
        {
            var text = Decrypt(_files.ReadAllText(path));
            JsonHelper.ParseObject(text).Dispose();
            return text;
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Log.Error($"[StoreFile] {path} cannot be read and is set aside: {error.Message}");
            _unreadable.Add(path);
            Attempt($"{path} cannot be set aside", () => SetAsideIfUnreadable(path));
            return null;
        }
    }

    private bool Write(string path, string text) => Attempt($"Save failed: {path} cannot be written", () =>
    {
        SetAsideIfUnreadable(path);
        _files.CreateDirectory(_folder);
        _files.ReplaceAllText(path, text);
    });

    private void SetAsideIfUnreadable(string path)
    {
        if (_unreadable.Contains(path) && _files.FileExists(path))
        {
            _files.SetAside(path);
        }

        _unreadable.Remove(path);
    }

    private static bool Attempt(string failure, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"[StoreFile] {failure}: {error.Message}");
            return false;
        }
    }

    private string Encrypt(string text) => Guess(text);

    private string Decrypt(string text) => Guess(text);

    /// <summary>The scramble, which is its own inverse. It deters casual editing and protects no secret.</summary>
    private string Guess(string text)
    {
        if (string.IsNullOrEmpty(_secret))
        {
            return text;
        }

        var units = text.ToCharArray();
        for (var i = 0; i < units.Length; i++)
        {
            units[i] ^= _secret[i % _secret.Length];
        }

        return new string(units);
    }
}
