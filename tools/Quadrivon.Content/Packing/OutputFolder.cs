namespace Quadrivon.Content.Packing;

internal static class OutputFolder
{
    /// <summary>
    /// Makes the folder hold exactly these files. One that has not changed keeps its date, and so is not copied on.
    /// </summary>
    public static void Mirror(IReadOnlyDictionary<string, byte[]> files, string folder)
    {
        var root = Directory.CreateDirectory(folder).FullName;
        var stale = Directory.GetFiles(root, "*", SearchOption.AllDirectories).ToHashSet();
        var wanted = files.ToDictionary(file => Path.GetFullPath(file.Key, root), file => file.Value);
        stale.ExceptWith(wanted.Keys);
        foreach (var path in stale)
        {
            File.Delete(path);
        }

        foreach (var (path, bytes) in wanted)
        {
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            {
                new FileInfo(path).Directory?.Create();
                File.WriteAllBytes(path, bytes);
            }
        }
    }
}
