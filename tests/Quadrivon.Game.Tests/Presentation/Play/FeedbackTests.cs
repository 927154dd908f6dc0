/*
 * Checks what the player sees and hears after a drop: score, words, sounds, shaking, cleared lines
 * and the game over that may follow. The timeline test feeds a hand-made result straight to the
 * view and records the frame in which each sign first appears. The other tests mostly play real
 * drops on a resumed board and look at the page at chosen moments. Resume has to come first, since
 * it opens the game and starts collecting the sounds that Signs reads.
 */
using System.Numerics;
using Quadrivon.Board.Pieces;
using Quadrivon.Core.Pools;
using Quadrivon.Engine.Text;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Presentation.Blocks;
using Quadrivon.Game.Presentation.Effects;
using Quadrivon.Game.Presentation.Scores;
using Quadrivon.Game.Ui;
using Quadrivon.Session.Results;

namespace Quadrivon.Game.Tests.Presentation.Play;

public sealed class FeedbackTests : PlayViewTest
{
    /// <summary>
    /// Rows 3 and 4 lack only column 7, so a two-high block dropped at (7, 3) completes both, while
    /// the lone brick in row 5 stays.
    /// </summary>
    private static readonly string[] _twoOpenRows = ["", "", "", "0123456.", "1234560.", "2"];

    private string Score => Find("Content/Top/Main/Score").RequireComponent<Label>().Text;

    // Each event is given with the frame, of sixty a second, in which it begins.
    [Theory]
    [InlineData(0, 0, 100, "", "score@2")]
    [InlineData(0, 2, 100, "", "heart@1 score@2")]
    [InlineData(0, 0, 100, "record", "score@2 BreakRecord@18")]
    [InlineData(1, 0, 100, "record", "score@6 Clear@8 BreakRecord@22 '40'@34")]
    [InlineData(2, 0, 100, "", "score@6 Clear@8 Good@34 '40'@34")]
    [InlineData(5, 0, 100, "", "score@6 Clear@8 Amazing@34 '40'@34")]
    [InlineData(1, 1, 100, "", "Combo1@6 score@6 '+40'@72")]
    [InlineData(3, 2, 100, "", "heart@1 shake@2 Combo2@6 score@6 Great@72 '+40'@72")]
    [InlineData(6, 12, 100, "", "heart@1 shake@2 Combo9@6 score@6 Unbelievable@72 '+40'@72")]
    [InlineData(4, 0, 399, "empty", "score@6 Clear@8 Excellent@34 '40'@34")]
    [InlineData(4, 0, 400, "empty", "score@6 Clear@8 Unbelievable@18 '300'@18 '40'@34")]
    public void A_drop_plays_its_timeline(int lines, int combo, int newScore, string also, string expected)
    {
        // The board itself plays no part here, because the result of the drop is filled in by
        // hand; the score starts at 0, which Signs relies on.
        Resume([], [OneBrick, Empty, Empty]);
        var drop = ObjectPool<FillRet>.Get();
        drop.FillDetailRet.Main.ClearLineY.AddRange(Enumerable.Range(0, lines));
        (drop.ComboRet.Combo, drop.ComboRet.HeartMode) = (combo, combo > 1);
        // A combo counts only when the drop clears a line: with 0 lines and combo 2 the heart
        // beats, but no badge or shake is expected.
        drop.ComboRet.HasCombo = combo > 0 && lines > 0;
        (drop.ScoreRet.NewScore, drop.ScoreRet.ClearAdded, drop.ScoreRet.EmptyAdded) = (newScore, 40, 300);
        (drop.ScoreRet.IsBreakRecord, drop.IsClearBoard) = (also == "record", also == "empty");

        View.StartRoutine(View.PlayFillAnimation(drop));

        // Both sides are sorted because signs that begin in the same frame have no order that
        // matters. The 180 frames are three seconds, well beyond the last sign at frame 72.
        Assert.Equal(expected.Split(' ').Order(), Watch(frames: 180).Order());
        Assert.Equal($"{newScore}", Score);
        Assert.False(View.IsAnimPlaying());
        Assert.Empty(Showing<ComboEffect>());
        // Inactive ones are counted as well, so points that were merely hidden and left on the
        // page would fail.
        Assert.Empty(Find(".").GetComponentsInChildren<ScoreAddEffect>(includeInactive: true));
        Assert.Equal(Vector2.Zero, Find(".").LocalPosition);
    }

    [Fact]
    public void Full_lines_stand_for_a_moment_and_their_words_keep_to_the_screen()
    {
        Resume(_twoOpenRows, [TwoDown, OneBrick, Empty]);

        Player.Drop(0, 7, 3);
        // The board held 7 + 7 + 1 bricks and the block adds 2, so straight after the drop the
        // full lines are still in place.
        Assert.Equal(17, BoardView.GetChess().Blocks.Count);
        App.Run(0.1f);
        Assert.Single(BoardView.GetChess().Blocks);

        App.RunUntil(() => Showing<ScoreAddEffect>().Length > 0);
        var (points, praise) = (Showing<ScoreAddEffect>()[0].Node, Find("Content/Effects/Good"));
        // The block lands in the last column, where centred praise could run off the page, so its
        // right edge is expected exactly 80 from the side of the screen.
        Assert.Equal(App.Stage.Camera.ScreenSize.X - 80, App.PointOf(praise.WorldBounds.Max).X, 0.1f);
        // Screen points grow downwards, so a difference of -200 puts the points above the praise,
        // in the same column.
        var apart = App.PointOf(points.WorldPosition) - App.PointOf(praise.WorldPosition);
        Assert.Equal(new Vector2(0, -200), Vector2.Round(apart));
    }

    // Slot 0 holds a green block; the two rows it completes are of every colour, and the brick below is yellow.
    [Fact]
    public void The_cleared_bricks_take_the_colour_of_the_block_that_cleared_them()
    {
        Resume(_twoOpenRows, [TwoDown, OneBrick, Empty]);

        Player.Drop(0, 7, 3);

        // This is read before any frame passes, while the full lines still stand. Row 5 is kept
        // apart from the 16 bricks of the two full rows, since it must keep its own colour.
        var colours = BoardView.GetChess().Blocks.ToLookup(
            data => data.Pos.Y == 5, data => ((NormalBrickView)data.BlockView).BlockEffect.BlockColor);
        Assert.Equal(Enumerable.Repeat(EBlockColor.Green, 16), colours[false]);
        Assert.Equal([EBlockColor.Yellow], colours[true]);
    }

    [Fact]
    public void A_slow_frame_does_not_leave_the_cleared_lines_standing()
    {
        Resume(_twoOpenRows, [TwoDown, OneBrick, Empty]);
        Player.Drop(0, 7, 3);

        // One frame of 0.2 seconds leaps over the whole moment for which the lines normally stand.
        App.Stage.Step(deltaTime: 0.2f);
        App.Run(0.6f);

        // A brick counts as standing only if it can be seen, so one that has faded out or shrunk
        // to no width may still be in the tree.
        var bricks = Find("Content/Effects/Strips").GetComponentsInChildren<Image>()
            .Where(image => image.Node.Name == "Brick" && image.Alpha > 0 && image.Node.WorldBounds.Width > 0);
        Assert.Empty(bricks);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(100, 2)]
    public void The_words_of_the_last_drop_make_way_for_the_game_over_tip(int record, int words)
    {
        // The score starts level with the record, so with 100 the points of this one line break it
        // and bring a second callout; with 0 only one is expected.
        Resume(["", "", "", "0123456.", "2"], [OneBrick, OneBrick, Empty], score: record, bestScore: record);
        Player.Drop(0, 7, 3);
        Player.Controller.DebugSetFailure();

        App.Run(1);

        var tip = Find("Content/Board/FinishTip").WorldBounds;
        var shown = Showing<Callout>();
        Assert.Equal(words, shown.Length);
        Assert.All(shown, callout =>
        {
            var box = callout.Node.WorldBounds;
            // A callout has to lie wholly to one side of the tip in height; the 0.1 allows for
            // rounding.
            Assert.True(box.Min.Y >= tip.Max.Y - 0.1f || box.Max.Y <= tip.Min.Y + 0.1f);
        });
    }

    [Fact]
    public void A_restart_ends_the_feedback_and_the_game_over_of_the_last_game()
    {
        Resume(_twoOpenRows, [TwoDown, OneBrick, Empty], score: 500);
        Player.Drop(0, 7, 3);
        Player.Controller.DebugSetFailure();
        // The restart falls while the feedback and the game over are both under way.
        App.Run(0.2f);

        Player.Controller.StartGame(default, forceRestart: true);
        // Six seconds give a routine left over from the old game time to change the score or open
        // the result page.
        App.Run(6);

        Assert.Equal("0", Score);
        Assert.Empty(BoardView.GetChess().Blocks);
        Assert.False(Player.IsOpen(UIType.ResultPage));
    }

    [Fact]
    public void The_largest_score_that_is_shown_fits_the_page()
    {
        Resume([], [OneBrick, Empty, Empty]);
        View.DebugSetScore(123_456_789);
        View.DebugSetBestScore(int.MaxValue);

        Assert.All(Showing<ScorePanel>(), panel =>
        {
            var label = panel.Node.GetComponentsInChildren<Label>().Single();
            // Both values are larger than eight digits can hold, so both panels stop at the same
            // 99999999.
            Assert.Equal("99999999", label.Text);
            // The lower bound of 1 keeps a label that measures as nothing from passing as one that
            // fits.
            Assert.InRange(label.PreferredSize.X, 1, label.Node.Size.X);
        });
    }

    /// <summary>
    /// Steps first and looks afterwards, so frame 1 is the first one after the drop began. TryAdd
    /// keeps the earliest frame of a sign, and a sign that lasts or returns is therefore listed
    /// once.
    /// </summary>
    private List<string> Watch(int frames)
    {
        var began = new Dictionary<string, int>();
        for (var frame = 1; frame <= frames; frame++)
        {
            App.Step();
            foreach (var sign in Signs())
            {
                began.TryAdd(sign, frame);
            }
        }

        return [.. began.Select(sign => $"{sign.Key}@{sign.Value}")];
    }

    /// <summary>
    /// Score, heart and shake are read from the present state of the page, while sounds come from
    /// the growing list in Heard and so stay present once played. Points are quoted, which keeps
    /// them apart from the names of sounds.
    /// </summary>
    private IEnumerable<string> Signs() => new[]
        {
            Score != "0" ? "score" : null,
            Showing<HeartBeat>().Length > 0 ? "heart" : null,
            Find(".").LocalPosition != Vector2.Zero ? "shake" : null,
        }
        .OfType<string>()
        .Concat(Heard.Select(heard => $"{heard.Sound}"))
        .Concat(Showing<ScoreAddEffect>()
            .SelectMany(points => points.Node.GetComponentsInChildren<Label>(includeInactive: true))
            .Select(label => $"'{label.Text}'"));
}
