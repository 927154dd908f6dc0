using Quadrivon.Desktop.Host;

namespace Quadrivon.Desktop.Tests.Host;

public sealed class DesktopShellTests
{
    [Theory]
    [InlineData("https://example.com/terms", true)]
    [InlineData("mailto:help@example.com", true)]
    [InlineData("", false)]
    [InlineData("--version", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("file:///usr/bin/xterm", false)]
    public void Only_an_address_that_is_no_file_is_handed_to_the_system(string url, bool isOpened) =>
        Assert.Equal(isOpened, DesktopShell.ParseAddress(url) is not null);
}
