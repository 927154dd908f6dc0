/*
 * Maps file operations onto the class library, keeps no state between calls and lets exceptions
 * through to the caller. ReplaceAllBytes relies on WriteAllBytes and then Move, so the flush in
 * one and the overwrite in the other must stay.
 */
namespace Quadrivon.Platform.Storage;

public sealed class DiskFileSystem : IFileSystem
{
    public bool FileExists(string path) => File.Exists(path);

    public bool DirectoryExists(string path) => Directory.Exists(path);

    public long GetLength(string path) => new FileInfo(path).Length;

    public DateTime GetLastWriteTimeUtc(string path) => File.GetLastWriteTimeUtc(path);

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        stream.Write(bytes);
        // Without this, a rename that follows could outlast the bytes in a power cut and leave a
        // damaged file.
        stream.Flush(flushToDisk: true);
    }

    public void AppendAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        // With no buffer, the bytes go straight to the system, and the sharing mode lets other
        // handles read or write meanwhile.
        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        stream.Write(bytes);
    }

    public void Move(string source, string destination) => File.Move(source, destination, overwrite: true);

    public void DeleteFile(string path)
    {
        // File.Delete ignores a missing file but throws when the folder is missing; this check
        // covers both.
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public void DeleteDirectory(string path, bool recursive = true)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive);
        }
    }

    public string[] ListFiles(string directory) => Directory.GetFiles(directory);
}
