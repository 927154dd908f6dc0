/*
 * Checks a label's line breaks, fitting, alignment, colour marks and translation. Each test shows
 * a label on a page and then reads its measured size, its ink bounds or a drawn pixel.
 */
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Text;
using SkiaSharp;

namespace Quadrivon.Engine.Tests.Text;

public sealed class LabelTests : SceneTest
{
    /// <summary>
    /// A line is 60 high at font size 50, so the height gives the number of lines: the empty line
    /// between two line ends counts, making 3 lines or 180.
    /// </summary>
    [Theory]
    [InlineData("Text='one two three four'", 1)]
    [InlineData("Text='one two three four' Wrap='true'", 2)]
    [InlineData("Text='one&#10;&#10;two'", 3)]
    [InlineData("Text='wwwwwwwwwwwwwww' Wrap='true'", 3)]
    public void Lines_break_at_spaces_line_ends_and_if_need_be_within_a_word(string attributes, int lines) =>
        Assert.Equal(lines * 60, ShowLabel($"FontSize='50' {attributes}").PreferredSize.Y, 0.01f);

    [Theory]
    [InlineData("")]
    [InlineData("Wrap='true'")]
    public void Best_fit_shrinks_a_text_no_further_than_it_must(string attributes)
    {
        var label = ShowLabel($"Text='Congratulations' FontSize='90' BestFit='true' {attributes}");

        // The node is 260 wide. The upper bound proves that the text fits, the lower one that it
        // was not shrunk more than needed.
        Assert.InRange(label.PreferredSize.X, 240, 260);
    }

    [Fact]
    public void Alignment_puts_the_ink_against_the_named_sides()
    {
        var ink = ShowLabel("Text='HH' Align='TopRight'").GlyphBounds!.Value;

        // Bounds are measured from the node's middle, so the right side lies at 130 and the top at
        // 100. The top range is wider to leave room above the capitals.
        Assert.InRange(ink.Max.X, 125, 130);
        Assert.InRange(ink.Max.Y, 85, 100);
        Assert.Equal(0, ShowLabel("Text='HH'").GlyphBounds!.Value.Center.Length(), 1.5f);
        Assert.Null(ShowLabel("Text=' '").GlyphBounds);
    }

    [Fact]
    public void Colour_marks_are_read_only_in_rich_text_and_a_change_is_redrawn()
    {
        var label = ShowLabel("Text='&lt;color=#FF0000&gt;I&lt;/color&gt;' FontSize='200' RichText='true'");
        Assert.Equal(SKColors.Red, PixelAt(0, 0));

        label.Text = "I";
        Assert.Equal(SKColors.White, PixelAt(0, 0));

        (label.Text, label.RichText) = ("<color=#FF0000>I</color>", false);
        // Without rich text the marks are ordinary characters, which makes the line far wider than
        // a single I.
        Assert.True(label.PreferredSize.X > 1000);
    }

    [Fact]
    public void A_term_is_shown_in_the_language_of_the_source()
    {
        new SceneObject("Language")
            .AddComponent(new LanguageSource { Terms = TermTable.FromJson("""{"go":"Play"}"""u8.ToArray()) });
        var node = Show("<Node name='A'><Label/><Localize Term='go'/></Node>").Require("A");
        Assert.Equal("Play", node.RequireComponent<Label>().Text);

        // A term missing from the table is shown as it stands, and the label follows without a
        // step.
        node.RequireComponent<Localize>().Term = "unknown";
        Assert.Equal("unknown", node.RequireComponent<Label>().Text);
    }

    private Label ShowLabel(string attributes) =>
        Show($"<Node name='A' size='260 200'><Label {attributes}/></Node>").Require<Label>("A");
}
