using System.Text;
using Quadrivon.Engine.Text;
using Quadrivon.Harness;

namespace Quadrivon.Game.Tests.App.Assets;

public sealed class FontTests
{
    /// <summary>What the code draws that is no term: endless hit points, and the A/B panel's caption.</summary>
    private const string DrawnByCode = "∞当前ID：";

    [Fact]
    public void Every_character_that_the_game_draws_has_a_glyph()
    {
        using var app = new TestApp().RunUntilInitialized();
        var setting = app.Stage.Typesetting;
        Font[] fonts = [setting.DefaultFont!, setting.FallbackFont!];

        var missing = setting.Terms!.Texts.Append(DrawnByCode)
            .SelectMany(text => text.EnumerateRunes())
            .Where(rune => !Rune.IsControl(rune) && !fonts.Any(font => font.Has(rune)));

        Assert.Equal("", string.Concat(missing.Distinct()));
    }
}
