using Quadrivon.Content.Checks;
using Quadrivon.Content.Packing;
using Quadrivon.Content.Sources;
using Quadrivon.Content.Tables;

namespace Quadrivon.Content;

/// <summary>Turns the content folder into what the game loads: read the sources, check them, pack them.</summary>
public static class ContentBuild
{
    private static readonly IContentSource[] _sources =
    [
        new TableSource(),
        new TermSource(),
        new CopiedSource("templates", "*.xml", name => "Prefab/" + Path.ChangeExtension(name, ".prefab")),
        new CopiedSource("clips", "*.xml", name => "Clips/" + Path.ChangeExtension(name, ".anim")),
        new ArtSource(),
        new CopiedSource("fonts", "*.ttf", name => "Fonts/" + name),
        new CopiedSource("data", "*", name => name),
        new SoundSource(),
        new LooseFileSource(),
    ];

    /// <returns>The faults that were found. When there are any, the output folder is left as it was.</returns>
    public static IReadOnlyList<ContentError> Run(string sourceFolder, string outputFolder)
    {
        var content = new ContentSet(sourceFolder);
        foreach (var source in _sources)
        {
            source.Read(content);
        }

        // Each stage trusts the one before it, and would only repeat its faults in a more puzzling form.
        if (content.Errors.Count == 0)
        {
            RunChecks(content);
        }

        if (content.Errors.Count == 0)
        {
            var files = new Packer(content).Pack();
            if (content.Errors.Count == 0)
            {
                OutputFolder.Mirror(files, outputFolder);
            }
        }

        return content.Errors;
    }

    private static void RunChecks(ContentSet content)
    {
        var checks = typeof(IContentCheck).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentCheck)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .Cast<IContentCheck>();
        foreach (var check in checks)
        {
            check.Check(content);
        }
    }
}
