namespace Quadrivon.Content.Sources;

/// <summary>Files that the game reads as they were written, and which only need an address.</summary>
internal sealed class CopiedSource(string folder, string pattern, Func<string, string> addressOf) : IContentSource
{
    public void Read(ContentSet content)
    {
        foreach (var (file, name) in content.FilesIn(folder, pattern))
        {
            content.Add(new Asset(addressOf(name), File.ReadAllBytes(file), file));
        }
    }
}
