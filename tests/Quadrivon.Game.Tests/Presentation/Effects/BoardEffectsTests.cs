/*
 * Checks the effects played over the board: line strips, praise, score text, combo badges and the
 * burst. Most tests play an effect through the inherited Effects, advance App by frames or
 * seconds, and look at the active objects below Effects.Node. Others compare whole pictures taken
 * before and after, which proves that nothing visible is left. Durations are tested from both
 * sides, for example shown at 0.9 seconds and gone at 1.1.
 */
using System.Numerics;
using Quadrivon.Board.Pieces;
using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Text;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Presentation.Effects;

namespace Quadrivon.Game.Tests.Presentation.Effects;

public sealed class BoardEffectsTests : EffectsTest
{
    /// <summary>The right edge of the screen less the padding, in world units.</summary>
    private const float Limit = 8.8f;

    /// <summary>
    /// Searches the scene again at each read and finds only active strips, so it must be read after
    /// the step whose result is wanted.
    /// </summary>
    private LineClearEffect[] ShownStrips => [.. Effects.Node.GetComponentsInChildren<LineClearEffect>()];

    [Theory]
    [InlineData(true, LineDirection.TopToBottom, 2, 0)]
    [InlineData(true, LineDirection.BottomToTop, 2, 7)]
    [InlineData(false, LineDirection.LeftToRight, 0, 2)]
    [InlineData(false, LineDirection.RightToLeft, 7, 2)]
    public void A_strip_pops_upright_bricks_of_its_line_from_the_end_that_it_starts_at(
        bool isColumn, LineDirection direction, int firstX, int firstY)
    {
        // The second argument is true for a column, although other calls name it isRow: with true
        // the expected cells are (2, 0) and (2, 7), both in column 2.
        Effects.PlayClearEffect(2, isColumn, EBlockColor.Red, direction);
        // Two frames are long enough for the first brick to pop and too short for a second, which
        // would break the Single check on "Lit".
        App.Step(2);

        var strip = Assert.Single(ShownStrips).Node;
        var popping = Assert.Single(strip.GetComponentsInChildren<Image>(), image => image.Node.Name == "Lit").Node;
        Assert.Equal("red", strip.RequireComponent<Animator>().CurrentClip);
        Assert.Equal(0, Vector2.Distance(Chess.GetWorldPosWithRowCol(firstX, firstY), popping.WorldPosition), 0.05f);
        // Positive diagonal terms and a zero M12 mean that the brick is neither turned nor
        // mirrored, whichever way its strip runs.
        Assert.True(popping.WorldMatrix is { M11: > 0, M12: 0, M22: > 0 });
    }

    [Fact]
    public void A_held_strip_stands_still_and_a_strip_lasts_a_second_from_its_latest_use()
    {
        Effects.HoldLines([], [7], EBlockColor.Green);
        var held = Picture();
        App.Run(0.7f);
        Assert.Equal(held, Picture());

        // Plays on the line that is already held, so one strip must serve both uses. Its second
        // counts from here: it still shows 1.6 seconds after the hold, and is gone 1.1 seconds
        // after this call.
        Effects.PlayClearEffect(7, isRow: false, (EBlockColor)99, LineDirection.LeftToRight);
        App.Run(0.9f);
        Assert.Equal("lan", Assert.Single(ShownStrips).Node.RequireComponent<Animator>().CurrentClip);
        App.Run(0.2f);
        Assert.Empty(ShownStrips);
    }

    /// <summary>
    /// The number of lines picks the word and the colour picks the stem of the clip, while isLong
    /// picks the ending: 1 for false and 2 for true. Seven lines fall back to "Amazing!" instead of
    /// keeping the word for six.
    /// </summary>
    [Theory]
    [InlineData(2, EBlockColor.Blue, false, "Good!", "lan1")]
    [InlineData(3, EBlockColor.Green, true, "Great!", "lv2")]
    [InlineData(4, EBlockColor.Yellow, false, "Excellent!", "huang1")]
    [InlineData(5, EBlockColor.Purple, true, "Amazing!", "zi2")]
    [InlineData(6, EBlockColor.Orange, false, "Unbelievable!", "ju1")]
    [InlineData(7, EBlockColor.SkyBlue, true, "Amazing!", "tianlan2")]
    public void The_lines_pick_the_praise_and_the_colour_its_clip(
        int lines, EBlockColor color, bool isLong, string word, string clip)
    {
        Effects.PlayEncourage(lines, color, isLong);

        Assert.Equal(word, Assert.Single(Effects.Node.GetComponentsInChildren<Label>()).Text);
        Assert.Equal(clip, Effects.GetEncourage(lines).CurrentClip);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-9)]
    public void Words_near_a_side_of_the_screen_are_moved_in_to_the_padding(float x)
    {
        var place = new Vector2(x, 1);
        // GetEncourageXOffset only works out the shift, so the caller adds it before placing the
        // praise. PlayScoreText is given the raw place and moves its text in by itself.
        Effects.SetEncouragePosition(3, place + new Vector2(Effects.GetEncourageXOffset(3, place), 0));
        var score = Effects.PlayScoreText(highlight: true, place, "+12000");

        // On the left the smallest x is negated, so both sides compare with the same positive
        // limit.
        Assert.All([Effects.GetEncourage(3).Node, score], words =>
            Assert.Equal(Limit, x > 0 ? words.WorldBounds.Max.X : -words.WorldBounds.Min.X, 0.01f));
        Assert.InRange(score.Size.X, 300, 450);
        Assert.Equal(0, Effects.GetEncourageXOffset(3, Vector2.One));
    }

    /// <summary>
    /// The counts sit on the edges of the ranges: 1 shows no number, 9 is the last with one digit,
    /// 10 and 99 bound two digits, and from 100 the third clip plays. The number shown stops at
    /// 999.
    /// </summary>
    [Theory]
    [InlineData(1, "combo", "Combo")]
    [InlineData(9, "combo1", "Combo 9")]
    [InlineData(10, "combo2", "Combo 10")]
    [InlineData(99, "combo2", "Combo 99")]
    [InlineData(100, "combo3", "Combo 100")]
    [InlineData(1234, "combo3", "Combo 999")]
    public void A_reused_badge_shows_the_clip_and_the_number_of_its_count(int count, string clip, string text)
    {
        // The first count uses the three-digit look, so a digit or clip kept from it would show in
        // the cases with smaller counts.
        var badge = ShowCombo(500);
        App.Run(1.1f);
        badge.Play(count);

        Assert.Equal(clip, badge.Node.RequireComponent<Animator>().CurrentClip);
        Assert.Equal(text, string.Join(' ', badge.Node.GetComponentsInChildren<Label>().Select(label => label.Text)));
    }

    [Fact]
    public void Words_that_come_together_make_room_for_each_other_and_leave_nothing_behind()
    {
        var before = Picture();
        PlayEverything();
        App.Run(0.5f);

        var boxes = Effects.Node.GetComponentsInChildren<Callout>().Select(words => words.Node.WorldBounds).ToArray();
        Assert.Equal(5, boxes.Length);
        // Each box intersects itself, so exactly one match means that it meets no other. Overlaps
        // up to 0.1 world units high are tolerated.
        Assert.All(boxes, box => Assert.Single(boxes, other => box.Intersect(other) is { Width: > 0, Height: > 0.1f }));
        Assert.Equal(125f / 40, Effects.Node.Require("Record/Lane").WorldPosition.Y, 0.01f);
        Assert.NotEqual(before, Picture());

        App.Run(1.1f);
        Assert.Equal(before, Picture());
    }

    [Fact]
    public void A_new_game_takes_the_words_and_strips_away_at_once()
    {
        var before = Picture();
        PlayEverything();
        App.Run(0.3f);
        // The combo and score containers are switched off here by the test, so the final
        // comparison tells whether ClearEffect removes the strip and the remaining words without
        // any time passing.
        Effects.ComboContainer.SetActive(false);
        Effects.Node.Require("Scores").SetActive(false);
        Effects.ClearEffect();

        Assert.Equal(before, Picture());
    }

    [Theory]
    [InlineData(9, "Single", "9")]
    [InlineData(10, "Multi", "10")]
    [InlineData(1000, "Three", "999")]
    public void The_plainer_badge_shows_only_the_layout_for_its_digits(int count, string layout, string text)
    {
        var badge = Make<ComboText>("Effects/ComboText");
        badge.PlayAnim(count);

        // Only active labels are found, so a second layout left on would add another number and
        // fail the Single check. The label's node name tells which layout is on.
        var number = Assert.Single(badge.Node.GetComponentsInChildren<Label>(), label => label.Text != "Combo");
        Assert.Equal((layout, text), (number.Node.Name, number.Text));
    }

    [Fact]
    public void The_burst_waits_hidden_at_its_place_and_shows_for_a_second()
    {
        var burst = Make<ClearBoardEffect>("Effects/Burst");
        // Init places the burst but must leave it hidden; only PlayAnim shows it.
        burst.Init(Vector2.One);
        Assert.False(burst.Node.ActiveSelf);

        burst.PlayAnim();
        App.Run(0.9f);
        Assert.True(burst.Node.ActiveSelf);
        App.Run(0.2f);
        Assert.False(burst.Node.ActiveSelf);
    }

    /// <summary>
    /// Shows one strip and five pieces of text at once. The strip and the badge get two frames
    /// first, so the later words meet a badge that is already on screen.
    /// </summary>
    private void PlayEverything()
    {
        Effects.PlayClearEffect(0, isRow: true, EBlockColor.Red, LineDirection.TopToBottom);
        ShowCombo(120);
        App.Step(2);
        Effects.PlayBreakRecord();
        Effects.PlayUnbelievable(EBlockColor.Red);
        Effects.PlayEncourage(6, EBlockColor.Red, longType: true);
        Effects.PlayScoreText(highlight: false, Vector2.Zero, "300");
    }
}
