/*
 * Wraps a real file system so that tests can make it fail at a chosen change. Reads go straight
 * through, even after a failure, while operations that alter the disk first pass through Change,
 * which counts down and throws once the count is used up.
 */
using Quadrivon.Platform.Storage;

namespace Quadrivon.Fakes;

/// <summary>A disk that can be made to die: from a chosen change on, every change fails.</summary>
public sealed class FaultyFileSystem(IFileSystem disk) : IFileSystem
{
    /// <summary>
    /// Null means healthy: it does not equal 0, and decrementing it leaves it null. At 0 each
    /// change fails.
    /// </summary>
    private int? _changesLeft;

    public bool HasFailed { get; private set; }

    /// <summary>Lets this many changes through. The first write that fails leaves half of its bytes behind.</summary>
    public void FailAfter(int changes) => (_changesLeft, HasFailed) = (changes, false);

    /// <summary>
    /// Leaves HasFailed set, so a test can still ask afterwards; FailAfter clears it.
    /// </summary>
    public void Heal() => _changesLeft = null;

    public bool FileExists(string path) => disk.FileExists(path);

    public bool DirectoryExists(string path) => disk.DirectoryExists(path);

    public long GetLength(string path) => disk.GetLength(path);

    public DateTime GetLastWriteTimeUtc(string path) => disk.GetLastWriteTimeUtc(path);

    public byte[] ReadAllBytes(string path) => disk.ReadAllBytes(path);

    public string[] ListFiles(string directory) => disk.ListFiles(directory);

    public void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        // Must come before Change, which sets HasFailed and throws. After FailAfter(2) the third
        // write leaves 2 of 5 bytes; if a move failed first, later writes leave nothing.
        if (_changesLeft == 0 && !HasFailed)
        {
            disk.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
        }

        Change().WriteAllBytes(path, bytes);
    }

    public void AppendAllBytes(string path, ReadOnlySpan<byte> bytes) => Change().AppendAllBytes(path, bytes);

    public void Move(string source, string destination) => Change().Move(source, destination);

    public void DeleteFile(string path) => Change().DeleteFile(path);

    public void CreateDirectory(string path) => Change().CreateDirectory(path);

    public void DeleteDirectory(string path, bool recursive = true) => Change().DeleteDirectory(path, recursive);

    private IFileSystem Change()
    {
        if (_changesLeft == 0)
        {
            HasFailed = true;
            throw new IOException("The disk has failed.");
        }

        _changesLeft--;
        return disk;
    }
}
