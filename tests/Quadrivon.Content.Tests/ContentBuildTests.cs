/*
 * Runs the content build on small source folders and checks what it refuses and what it writes.
 * xUnit makes a new instance for each test, so each starts from a fresh SourceFolder, writes files
 * beside or over its content and calls Build. The checks then look at the returned errors, the
 * static game tables, the manifest or the output folders. BuiltManifest and BundleWith read the
 * manifest from disk, so they need a successful build first.
 */
using Quadrivon.Core.Config.Reserved;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Game.App.Bundles.Manifests;

namespace Quadrivon.Content.Tests;

public sealed class ContentBuildTests : IDisposable
{
    private const string Shapes = SourceFolder.ShapeHeader + "\n101,0;0,,,,,,,,,,\n";
    private const string PushRules = "ID,Type,Day,Title,TextKey,Time\n";
    private const string Square =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8"/></svg>""";

    private const string Toast = "templates/Dialog/Toast/ToastDialog.xml";
    /// <summary>
    /// Leaves two nodes open, ToastDialog and ToastItem. A case that uses it must close both, as
    /// the last one does with its two end tags.
    /// </summary>
    private const string ToastPage = "<Node name='ToastDialog'><Canvas/><Raycaster/><Node name='ToastItem'>";
    private const string ToastText = "<Node name='BG'><Node name='ToastText'><Label/><Localize/></Node></Node>";

    private readonly SourceFolder _source = new();

    /// <summary>
    /// Parsed again at each read, so it shows the latest build only. Whatever a test wants to
    /// compare across two builds has to be read before the second.
    /// </summary>
    private Manifest BuiltManifest =>
        Manifest.Parse(File.ReadAllText(Path.Combine(_source.Output, "Resources", "manifest.json")))!;

    public void Dispose() => _source.Dispose();

    [Theory]
    [InlineData("tables/sound.csv", "# Sounds\nID,Clips", 2, "ID,Clip")]
    [InlineData("tables/sounds.csv", "ID,Clip", 1, "no table")]
    [InlineData("tables/sound.csv", "ID,Clip\n\n1,a,b", 3, "3 cells")]
    [InlineData("tables/sound.csv", "ID,Clip\n1,\"a", 2, "not closed")]
    [InlineData("tables/sound.csv", "ID,Clip\none,a", 2, "ID: \"one\"")]
    [InlineData("tables/sound.csv", "ID,Clip\n1,a\n1,b", 3, "ID 1")]
    [InlineData("tables/sound.csv", "ID,Clip\n1,Sounds/pop", 2, "Sounds/pop.wav")]
    [InlineData("tables/blockcollection.csv", "ID,ResPath,SpritePath\n1,Coin,", 2, "BlockCollect/Coin.prefab")]
    [InlineData("tables/blockshape.csv", Shapes + "102,0;0|1,,,,,,,,,,", 3, "pair")]
    [InlineData("tables/blockshape.csv", Shapes + "102,1;0|0;0,,,,,,,,,,", 3, "begin")]
    [InlineData("tables/blockshape.csv", Shapes + "102,0;0|-1;0,,,,,,,,,,", 3, "leftmost")]
    [InlineData("tables/blockshape.csv", SourceFolder.ShapeHeader, 1, "101")]
    [InlineData("tables/pushrules.csv", PushRules + "1,0,1,,,19|30", 2, "TextKey")]
    [InlineData("tables/pushrules.csv", PushRules + "1,0,1,,hello,19", 2, "Time")]
    [InlineData("tables/pushrules.csv", PushRules + "1,0,1,,hello|bye,19|30", 2, "\"bye\"")]
    [InlineData("text/terms.csv", "Term,English\na,One\na,Two", 3, "already")]
    [InlineData("clips/a.xml", "<Clips><Clip name='a'>\n<Node scale='big'/></Clip></Clips>", 2, "'big'")]
    [InlineData("sounds/a.xml", "<Sounds><Sound name='a'>\n<Glass notes='C5 F5'/></Sound></Sounds>", 2, "'F5'")]
    [InlineData("sounds/a.xml", "<Sounds><Sound name='a'>\n<Tuba notes='C5'/></Sound></Sounds>", 2, "Marimba")]
    [InlineData("sounds/a.xml", "<Sounds><Sound name='a'>\n<Pad notes='C5' at='-1'/></Sound></Sounds>", 2, "at must")]
    [InlineData("sounds/a.xml", "<Sounds>\n<Sound name='a'/></Sounds>", 2, "no notes")]
    [InlineData("settings.json", "{", 1, "JSON")]
    [InlineData("art/a.svg", "<svg", 1, "")]
    [InlineData("data/BundleSettings.asset", "<BundleSettings>\n<Android Code='1'/></BundleSettings>", 2, "Code")]
    [InlineData("templates/A.xml", "<Node name='A'>\n<Image>\n</Node>", 3, "Image")]
    [InlineData("templates/A.xml", "<Node name='A'>\n<Image Sprite='Art/no.svg'/></Node>", 2, "Art/no.svg")]
    [InlineData("templates/A.xml", "<Node name='A'><Label/>\n<Localize Term='bye'/></Node>", 2, "\"bye\"")]
    [InlineData(Toast, "<Node name='ToastDialog'><Canvas/><Raycaster/></Node>", 1, "no node 'ToastItem'")]
    [InlineData(Toast, ToastPage + "<Animator/>" + ToastText + "</Node></Node>", 1, "no CanvasGroup on 'ToastItem'")]
    public void A_fault_stops_the_build_with_its_file_line_and_reason(string file, string text, int line, string reason)
    {
        // Replaces the file when SourceFolder has already written it, as with settings.json,
        // terms.csv and blockshape.csv; otherwise the file is an addition to content that builds.
        _source.Write(file, text);

        // Exactly one error is wanted, so a fault must not set off further reports about the same
        // content.
        var error = Assert.Single(_source.Build());

        Assert.StartsWith($"{_source.PathOf(file)}({line}): error : ", error.ToString());
        Assert.Contains(reason, error.Reason);
        // A refused build must leave no output folder behind, not even a partly filled one.
        Assert.False(Directory.Exists(_source.Output));
    }

    [Fact]
    public void A_fault_in_an_included_template_is_reported_once_and_in_that_file()
    {
        // Part.xml is a template in its own right and is also included by A.xml, so the build can
        // meet its fault by two ways. It still has to be reported once, against Part.xml and not
        // the file that includes it.
        _source.Write("templates/A.xml", "<Include template='Prefab/Part.prefab'/>");
        _source.Write("templates/Part.xml", "<Node name='Part'>\n<Nonsense/></Node>");

        Assert.Equal(new SourceLine(_source.PathOf("templates/Part.xml"), 2), Assert.Single(_source.Build()).Where);
    }

    [Fact]
    public void Cells_reach_the_games_tables_as_written_whatever_the_order_of_the_columns()
    {
        // The header has the ID last and blanks around the names, and the lines end in CRLF.
        // Blanks outside the quotes are dropped, a doubled quote stands for one, and both the
        // comma and the bar split the name list.
        _source.Write("tables/dogname.csv", """"
            Name, Language, ID
            "Rex, Żuk|Bo" , "say ""hi"", then", 7
            ,,-2
            """".ReplaceLineEndings("\r\n"));
        // A cell of -1;1 is accepted after 0;0, while -1;0 is refused in the cases above: only the
        // second number differs, so a negative first number is not a fault in itself.
        _source.Write("tables/blockshape.csv", Shapes + "102,0;0|-1;1,,,,,,,,,,");

        Assert.Empty(_source.Build());

        // The build has filled the static tables in this process, so they can be read with no
        // separate load. The keys keep the order of the rows.
        Assert.Equal([7, -2], ConfDogName.Data.Keys);
        Assert.Equal(["Rex", "Żuk", "Bo"], ConfDogName.Data[7].Name);
        Assert.Equal("say \"hi\", then", ConfDogName.Data[7].Language);
        Assert.Empty(ConfDogName.Data[-2].Name);
        Assert.Equal([(0, 0), (-1, 1)], ConfBlockShape.Data[102].Shape.Select(cell => (cell.Id, cell.Count)));
    }

    [Fact]
    public void What_a_template_uses_is_built_in_with_it_or_becomes_a_dependency_of_its_bundle()
    {
        // The two pictures differ only in who uses them. Overlay falls under the built-in prefix
        // Prefab/Loading/, so early.svg must go to Resources with it, although Art/ has a bundle
        // of its own. Page falls to the bundle for the rest, which must then depend on the one
        // that holds late.svg.
        _source.Write("art/early.svg", Square);
        _source.Write("art/late.svg", Square);
        _source.Write("templates/Loading/Overlay.xml", "<Node name='A'><Image Sprite='Art/early.svg'/></Node>");
        _source.Write("templates/Page.xml", "<Node name='A'><Image Sprite='Art/late.svg'/></Node>");

        Assert.Empty(_source.Build());

        var builtInArt = Directory.GetFiles(Path.Combine(_source.Output, "Resources", "Art"));
        Assert.Equal(["early.svg"], builtInArt.Select(Path.GetFileName));
        Assert.Equal([BundleWith("Art/late.svg").BundleName], BundleWith("Prefab/Page.prefab").Dependencies);
    }

    [Fact]
    public void A_rebuild_renames_only_the_changed_bundle_and_leaves_nothing_stale()
    {
        _source.Write("streaming/old.txt", "");
        _source.Build();
        // Taken before the second build, which replaces the manifest these are read from.
        var (config, terms) = (BundleWith("Config/Core/config.bytes"), BundleWith("Text/English.terms"));

        // One source file goes and another changes, so the rebuild has both a stale copy and an
        // outdated bundle to clear away.
        File.Delete(_source.PathOf("streaming/old.txt"));
        _source.Write("text/terms.csv", "Term,English\nhello,Good day");
        _source.Build();

        Assert.Equal(config.BundleName, BundleWith("Config/Core/config.bytes").BundleName);
        Assert.NotEqual(terms.BundleName, BundleWith("Text/English.terms").BundleName);
        var shipped = new DirectoryInfo(Path.Combine(_source.Output, "StreamingAssets"))
            .GetFiles("*", SearchOption.AllDirectories);
        // Comparing names and sizes both ways catches a leftover old.txt, an old text bundle and a
        // bundle that is listed but absent. Both sides are sorted because neither order matters.
        Assert.Equal(
            BuiltManifest.BundleInfos.Select(bundle => (bundle.BundleName, bundle.Size)).Order(),
            shipped.Select(file => (file.Name, (int)file.Length)).Order());
    }

    /// <summary>
    /// Single throws unless exactly one bundle lists the address, so a missing or doubled asset
    /// fails the test here.
    /// </summary>
    private BundleInfo BundleWith(string address) =>
        BuiltManifest.BundleInfos.Single(bundle => bundle.Addressables.Contains(address));
}
