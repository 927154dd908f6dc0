namespace Quadrivon.Harness.Soak;

/// <summary>A copy of the files of a data folder, by their paths within it.</summary>
internal sealed class DataFolder(Dictionary<string, byte[]> files)
{
    public static DataFolder Empty => new([]);

    public static DataFolder Read(string folder) => new(Directory
        .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllBytes));

    /// <summary>Replaces all that the folder holds.</summary>
    public void WriteTo(string folder)
    {
        Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in files)
        {
            var file = new FileInfo(Path.Combine(folder, name));
            file.Directory?.Create();
            File.WriteAllBytes(file.FullName, bytes);
        }
    }
}
