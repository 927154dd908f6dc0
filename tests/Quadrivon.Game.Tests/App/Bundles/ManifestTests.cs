/*
 * Checks how manifest text is parsed, which entries make the whole manifest come back as null, and
 * when one manifest may take the place of another. WithBundles puts the entries under test into a
 * manifest with sound versions, so that a refusal can be put down to the entries.
 */
using Quadrivon.Game.App.Bundles.Manifests;

namespace Quadrivon.Game.Tests.App.Bundles;

public sealed class ManifestTests
{
    [Fact]
    public void Absent_and_null_lists_are_empty_and_unknown_keys_are_ignored()
    {
        var manifest = Manifest.Parse(WithBundles("""{"BundleName":"a","Dependencies":null,"Colour":3}"""));

        var bundle = Assert.Single(manifest!.BundleInfos);
        Assert.Empty(bundle.Dependencies);
        Assert.Empty(bundle.Addressables);
    }

    /// <summary>
    /// One bad entry refuses the whole manifest. The rows cover names with path parts, a drive or a
    /// control character, missing names, and bundles that depend on themselves, directly or through
    /// each other. The last row holds two entries, which works because the text is pasted into the
    /// array as it is.
    /// </summary>
    [Theory]
    [InlineData("""{"BundleName":"../preferences.json"}""")]
    [InlineData("""{"BundleName":"..\\x"}""")]
    [InlineData("""{"BundleName":"/etc/x"}""")]
    [InlineData("""{"BundleName":"C:x"}""")]
    [InlineData("""{"BundleName":".."}""")]
    [InlineData("""{"BundleName":"a\u0000"}""")]
    [InlineData("""{"BundleName":"Manifest.json"}""")]
    [InlineData("""{"BundleName":null}""")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("""{"BundleName":"a","Addressables":[null]}""")]
    [InlineData("""{"BundleName":"a","Dependencies":["../b"]}""")]
    [InlineData("""{"BundleName":"a","Dependencies":["a"]}""")]
    [InlineData("""{"BundleName":"a","Dependencies":["b"]},{"BundleName":"b","Dependencies":["a"]}""")]
    public void A_manifest_with_an_unsafe_entry_is_refused(string entries) =>
        Assert.Null(Manifest.Parse(WithBundles(entries)));

    /// <summary>
    /// The last two rows spoil one version each: "1" has a single part, and "soon" is no number.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("<html>")]
    [InlineData("""{"BundleVersion":"1","MinAppVersion":"0.1"}""")]
    [InlineData("""{"BundleVersion":"0.1","MinAppVersion":"soon"}""")]
    public void Text_without_sound_versions_is_not_a_manifest(string text) => Assert.Null(Manifest.Parse(text));

    /// <summary>
    /// An equal build code is enough, but the bundle version must match in full: "0.1" is not
    /// "0.1.0". An app at 1.2 is older than 1.2.0, and parts compare as numbers, so 1.10 is newer
    /// than 1.9.
    /// </summary>
    [Theory]
    [InlineData("1.2", 5, "0.1.0", "1.2", true)]
    [InlineData("1.2", 6, "0.1.0", "0.1", true)]
    [InlineData("1.2", 4, "0.1.0", "0.1", false)]
    [InlineData("1.2", 6, "0.1", "0.1", false)]
    [InlineData("1.2", 6, "0.1.0", "1.2.0", false)]
    [InlineData("1.10", 6, "0.1.0", "1.9", true)]
    public void A_manifest_replaces_build_5_of_its_own_version_in_an_app_that_is_new_enough(
        string appVersion, int code, string bundleVersion, string minAppVersion, bool isValid)
    {
        using var app = new InstalledApp { Version = appVersion };
        // Puts the app version on the machine, where the check has to find it, since it is not
        // passed as an argument.
        app.Restart();
        var target = new Manifest { BundleCode = code, BundleVersion = bundleVersion, MinAppVersion = minAppVersion };

        Assert.Equal(isValid, BundleFiles.CheckManifestValid(InstalledApp.ManifestOf(5), target));
    }

    private static string WithBundles(string entries) =>
        $$"""{"BundleVersion":"0.1.0","MinAppVersion":"0.1.0","BundleInfos":[{{entries}}]}""";
}
