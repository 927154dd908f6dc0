/*
 * Keeps a source tree and the build's output side by side in a TestMachine's data folder. Write
 * adds or replaces a source file, Build runs the content build over the tree and returns its
 * errors, and PathOf gives the full path by which those errors name a file.
 */
using Quadrivon.Fakes;

namespace Quadrivon.Content.Tests;

/// <summary>The least content that builds, in a folder of its own, for a test to add to or spoil.</summary>
internal sealed class SourceFolder : IDisposable
{
    public const string ShapeHeader = "ID,Shape,Grade,GradeCombo,Count,"
        + "BlockRate_1,BlockRate_2,BlockRate_3,BlockRate_4,BlockRate_101,BlockRate_201,Place_Info";

    private readonly TestMachine _machine = new();

    public SourceFolder()
    {
        Write("settings.json", "{}");
        // The empty prefix matches any address, so content that no other row names still gets a
        // bundle.
        Write("bundles.csv", "Prefix,Bundle\nPrefab/Loading/,built-in\nConfig/,config\nArt/,art\n,rest");
        Write("text/terms.csv", "Term,English\nhello,Hello");
        // The build refuses a shape table that lacks shape 101.
        Write("tables/blockshape.csv", $"{ShapeHeader}\n101,0;0,,,,,,,,,,");
    }

    public string Output => Path.Combine(_machine.DataFolder, "built");

    private string Root => Path.Combine(_machine.DataFolder, "source");

    public string PathOf(string name) => Path.GetFullPath(name, Root);

    public void Write(string name, string text)
    {
        new FileInfo(PathOf(name)).Directory!.Create();
        File.WriteAllText(PathOf(name), text);
    }

    public IReadOnlyList<ContentError> Build() => ContentBuild.Run(Root, Output);

    public void Dispose() => _machine.Dispose();
}
