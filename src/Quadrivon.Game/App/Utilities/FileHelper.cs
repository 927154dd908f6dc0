using System.Text.Json;
using Quadrivon.Engine.Assets;
using Quadrivon.Game.App.Assets;
using Quadrivon.Platform;
using Quadrivon.Platform.Logging;
using Quadrivon.Platform.Storage;

namespace Quadrivon.Game.App.Utilities;

/// <summary>Files that the game can do without: a failure is logged as a warning, and never thrown.</summary>
public static class FileHelper
{
    // A null where the type allows none fails the whole file, so that no caller meets it later.
    private static readonly JsonSerializerOptions _json = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
    };

    private static IFileSystem Files => Machine.Current.Files;

    /// <summary>The JSON asset at that address; a new object when it is missing or cannot be read.</summary>
    public static T LoadStorageFromBundle<T>(string resPath)
        where T : class, new() =>
        Attempt(resPath, () => Parse<T>(ResManager.LoadAsset<TextAsset>(resPath)?.Text)) ?? new T();

    /// <summary>The JSON file at that path; a new object when it is missing or cannot be read.</summary>
    public static T LoadStorageFromPath<T>(string path)
        where T : class, new() => Attempt(path, () => Parse<T>(LoadTextFromFile(path))) ?? new T();

    /// <summary>The object that a JSON text describes; a new one when the text cannot be read.</summary>
    public static T LoadStorageFromText<T>(string text)
        where T : class, new() => Attempt(typeof(T).Name, () => Parse<T>(text)) ?? new T();

    /// <summary>Writes the object as JSON. A failure leaves the earlier file whole.</summary>
    public static void SaveStorageToPath(string path, object o) =>
        Attempt(path, () => Files.ReplaceAllText(path, JsonSerializer.Serialize(o, _json)));

    public static string? LoadTextFromFile(string path) =>
        Files.FileExists(path) ? Attempt(path, () => Files.ReadAllText(path)) : null;

    /// <param name="withChildDir">Off, only an empty folder is deleted.</param>
    public static void DeleteDirectory(string directory, bool withChildDir) =>
        Attempt(directory, () => Files.DeleteDirectory(directory, withChildDir));

    public static void DeleteFile(string filePath) => Attempt(filePath, () => Files.DeleteFile(filePath));

    private static T? Parse<T>(string? text)
        where T : class => text is null ? null : JsonSerializer.Deserialize<T>(text, _json);

    private static T? Attempt<T>(string path, Func<T?> read)
        where T : class
    {
        T? result = null;
        Attempt(path, () => { result = read(); });
        return result;
    }

    private static void Attempt(string path, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Log.Warning($"[FileHelper] {path}: {error.Message}");
        }
    }
}
