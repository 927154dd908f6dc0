namespace Quadrivon.Platform.Storage;

/// <summary>Whole-file access. Failures surface as the usual I/O exceptions.</summary>
public interface IFileSystem
{
    bool FileExists(string path);

    bool DirectoryExists(string path);

    long GetLength(string path);

    /// <summary>When the file was last written, in UTC.</summary>
    DateTime GetLastWriteTimeUtc(string path);

    byte[] ReadAllBytes(string path);

    /// <summary>Creates or overwrites the file, and returns only when the bytes have reached the disk.</summary>
    void WriteAllBytes(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Adds to the end of the file, creating it if need be. Others may read the file meanwhile.</summary>
    void AppendAllBytes(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, replacing any file at <paramref name="destination"/>.</summary>
    void Move(string source, string destination);

    /// <summary>Deletes the file if there is one.</summary>
    void DeleteFile(string path);

    /// <summary>Creates the directory and any missing parents.</summary>
    void CreateDirectory(string path);

    /// <summary>Deletes the directory if there is one. Unless <paramref name="recursive"/>, it must be empty.</summary>
    void DeleteDirectory(string path, bool recursive = true);

    /// <summary>The full paths of the files directly in a directory.</summary>
    string[] ListFiles(string directory);
}
