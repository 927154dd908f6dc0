/*
 * Checks which addresses DesktopShell.ParseAddress lets through to the system: a null result means
 * refused. Web and mail addresses pass, while file addresses pass only for the game's own pages.
 */
using Quadrivon.Desktop.Host;
using Quadrivon.Fakes;
using Quadrivon.Game.Services;
using Quadrivon.Platform;

namespace Quadrivon.Desktop.Tests.Host;

public sealed class DesktopShellTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so this machine is in place before Pages reads
    /// Machine.Current.
    /// </summary>
    private readonly TestMachine _machine = new();

    private static string Pages => Machine.Current.Folders.StreamingAssets;

    public void Dispose() => _machine.Dispose();

    [Theory]
    [InlineData("https://example.com/terms", true)]
    [InlineData("mailto:help@example.com", true)]
    [InlineData("", false)]
    [InlineData("--version", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("file:///usr/bin/xterm", false)]
    public void Only_an_address_that_is_no_file_is_handed_to_the_system(string url, bool isOpened) =>
        Assert.Equal(isOpened, DesktopShell.ParseAddress(url, Pages) is not null);

    [Fact]
    public void The_shipped_pages_open_and_no_other_file_beside_them()
    {
        string[] shipped = [WebPages.PrivacyPolicy, WebPages.TermsOfService, WebPages.Store, WebPages.Support];
        var pagesUri = new Uri(Path.Combine(Pages, "pages/")).AbsoluteUri;
        // One page that does not exist, and two paths that climb out of the pages folder. Joining
        // them as plain text keeps the ".." parts for ParseAddress to deal with.
        string[] others = [pagesUri + "missing.html", pagesUri + "../../settings.json", pagesUri + "../../../Pages"];

        Assert.All(shipped, url => Assert.NotNull(DesktopShell.ParseAddress(url, Pages)));
        Assert.All(others, url => Assert.Null(DesktopShell.ParseAddress(url, Pages)));
    }
}
