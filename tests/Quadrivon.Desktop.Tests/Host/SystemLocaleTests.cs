/*
 * Checks that SystemLocale.Parse drops the encoding after the dot and the modifier after the @,
 * and that a name without a language gives a pair of nulls.
 */
using Quadrivon.Desktop.Host;

namespace Quadrivon.Desktop.Tests.Host;

public sealed class SystemLocaleTests
{
    [Theory]
    [InlineData("de_DE.UTF-8", "de", "DE")]
    [InlineData("fr_BE@euro", "fr", "BE")]
    [InlineData("C.UTF-8", null, null)]
    [InlineData("", null, null)]
    public void A_locale_name_gives_its_language_and_country(string name, string? language, string? country)
    {
        var locale = SystemLocale.Parse(name);

        Assert.Equal((language, country), (locale?.Language, locale?.Country));
    }
}
