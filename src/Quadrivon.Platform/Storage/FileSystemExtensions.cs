using System.Text;

namespace Quadrivon.Platform.Storage;

public static class FileSystemExtensions
{
    /// <summary>Reads UTF-8 text, with or without a byte order mark.</summary>
    public static string ReadAllText(this IFileSystem files, string path)
    {
        ReadOnlySpan<byte> bytes = files.ReadAllBytes(path);
        var mark = Encoding.UTF8.Preamble;
        return Encoding.UTF8.GetString(bytes.StartsWith(mark) ? bytes[mark.Length..] : bytes);
    }

    /// <returns>Null when the file is missing or cannot be read.</returns>
    public static string? TryReadAllText(this IFileSystem files, string path)
    {
        string? text = null;
        files.Attempt(disk => text = disk.FileExists(path) ? disk.ReadAllText(path) : null);
        return text;
    }

    /// <summary>Runs file operations whose failure the caller can live with, up to the first that fails.</summary>
    /// <returns>Whether they all succeeded.</returns>
    public static bool Attempt(this IFileSystem files, Action<IFileSystem> operations)
    {
        try
        {
            operations(files);
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return false;
        }
    }

    public static void WriteAllText(this IFileSystem files, string path, string text) =>
        files.WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    public static void AppendAllText(this IFileSystem files, string path, string text) =>
        files.AppendAllBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Writes beside the file and then renames, so a write that is cut off leaves the old file whole.
    /// </summary>
    public static void ReplaceAllBytes(this IFileSystem files, string path, ReadOnlySpan<byte> bytes)
    {
        var draft = path + ".tmp";
        files.WriteAllBytes(draft, bytes);
        files.Move(draft, path);
    }

    /// <inheritdoc cref="ReplaceAllBytes"/>
    public static void ReplaceAllText(this IFileSystem files, string path, string text) =>
        files.ReplaceAllBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Like <see cref="ReplaceAllBytes"/>, making the folder if need be.</summary>
    /// <returns>Whether the file was written.</returns>
    public static bool TryReplaceAllBytes(this IFileSystem files, string path, byte[] bytes) => files.Attempt(disk =>
    {
        disk.CreateDirectory(Path.GetDirectoryName(path) ?? path);
        disk.ReplaceAllBytes(path, bytes);
    });

    /// <summary>Keeps a file that could not be read under another name, where no later write will replace it.</summary>
    public static void SetAside(this IFileSystem files, string path)
    {
        var aside = path + ".unreadable";
        for (var copy = 2; files.FileExists(aside); copy++)
        {
            aside = $"{path}.unreadable{copy}";
        }

        files.Move(path, aside);
    }

    /// <summary>Whether the error is one that a file operation can meet on a healthy program.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
