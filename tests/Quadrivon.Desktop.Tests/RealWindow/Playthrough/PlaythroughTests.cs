/*
 * Plays the real program in a window on a virtual display, through two runs that share one data
 * folder. The first run goes through the survey, the lessons and seven free drops, then quits; the
 * second must show the same table. Visitor makes the moves and keeps the table it expects, while
 * photographs, the event journal and the save show what the game really did. A save is read only
 * after its run has ended.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Quadrivon.Board.Shapes;
using Quadrivon.Core;
using Quadrivon.Core.Store.Play;
using Quadrivon.Desktop.Windowing;
using SkiaSharp;
using static Quadrivon.Desktop.Tests.RealWindow.Playthrough.Bricks;

namespace Quadrivon.Desktop.Tests.RealWindow.Playthrough;

public sealed class PlaythroughTests : IDisposable
{
    /// <summary>
    /// Each lesson ends a round of its own. The seven free drops then make two full rounds of
    /// three, and one drop into a third.
    /// </summary>
    private const int Lessons = 3;
    private const int FullRounds = 2;

    private static readonly SKSizeI _wideWindow = new(1000, 720);
    /// <summary>
    /// In the wide window the scale is 720 / 1536, about 0.47, so the screen is 405 pixels wide and
    /// starts at x = 297.5. This point falls at x = 288, just outside it.
    /// </summary>
    private static readonly Vector2 _besideTheScreen = new(-20, 768);

    private readonly DataFolder _data = new();

    public void Dispose() => _data.Dispose();

    [DisplayFact]
    public void A_new_player_learns_plays_quits_and_finds_the_same_game_at_the_next_start()
    {
        using var display = new VirtualDisplay();

        var table = PlayForTheFirstTime(display);
        var left = _data.ReadSave().BasicPlay;
        AssertHolds(left, table);

        Resume(display, table);
        var resumed = _data.ReadSave().BasicPlay;

        // Each way out of a running game counts, so this record is the second run's own work.
        Assert.Equal(left.InterruptTimes + 1, resumed.InterruptTimes);
        Assert.Equal(Describe(left), Describe(resumed));
        // The journal covers both runs, so a single start event shows that the second run resumed
        // the game and did not begin another.
        Assert.Equal(left.GameId, (string?)Assert.Single(_data.Events("new_game_start"))["game_id"]);
    }

    /// <summary>
    /// Comparing the JSON text compares slots and blocks by their contents, not by reference.
    /// </summary>
    private static string Describe(BasicPlayStore game) =>
        JsonSerializer.Serialize(new { game.GameId, game.Score.Score, game.Slots, game.Blocks });

    /// <summary>Stays within the opening rounds, whose blocks always fit, and ends in the middle of one.</summary>
    /// <returns>What was left on the table.</returns>
    private Table PlayForTheFirstTime(VirtualDisplay display)
    {
        using var game = new RunningGame(display, _data);
        var visitor = new Visitor(game, _data);
        visitor.AnswerSurvey();
        // Each set of lines holds the whole rows or columns through the block's place: here
        // columns 3 to 5, next rows 2 to 5, and last columns 6 and 7 with rows 5 to 7.
        visitor.TakeLesson(x: 3, y: 4, Rectangle(3, 1), lines: Rectangle(3, 8).MovedTo(3, 0));
        visitor.TakeLesson(x: 3, y: 2, Rectangle(1, 4), lines: Rectangle(8, 4).MovedTo(0, 2));
        visitor.TakeLesson(
            x: 6, y: 5, Rectangle(2, 3), lines: Rectangle(2, 8).MovedTo(6, 0) + Rectangle(8, 3).MovedTo(0, 5));
        visitor.Play(drops: 3);

        // A release that the game had yet to read would be measured against the new size.
        game.Await(() => _data.Events("round_end").Count == Lessons + 1);
        game.Resize(_wideWindow);
        game.AwaitPicture("4-resized", picture => picture.Size == _wideWindow
            && picture.ColorAt(_besideTheScreen) == Letterbox.Surround
            && picture.ReadTable()?.Board == visitor.Expected.Board);
        visitor.Play(drops: 4);

        game.PressKey("Escape");
        visitor.AwaitHome("5-home", visit: 1);
        game.Terminate();
        game.AssertEndsWell();
        return visitor.Expected;
    }

    private void Resume(VirtualDisplay display, Table table)
    {
        using var game = new RunningGame(display, _data);
        var visitor = new Visitor(game, _data);
        visitor.AwaitHome("6-second-start", visit: 2);
        visitor.PressPlay();
        // ReadTable gives null while any cell is unclear, which does not equal the table, so the
        // wait goes on.
        game.AwaitPicture("7-resumed", picture => picture.ReadTable() == table);
        game.Terminate();
        game.AssertEndsWell();
    }

    private void AssertHolds(BasicPlayStore game, Table table)
    {
        Assert.Equal(table.Board, Bricks.Of(game.Blocks.Select(brick => new Vector2Int(brick.PosX, brick.PosY))));
        // Slots are compared only by whether they are empty, not by the shape they hold.
        Assert.Equal(
            table.Slots.Select(block => block == Bricks.None),
            game.Slots.Select(slot => slot.ShapeId == BlockSlot.EmptyId));

        var rounds = _data.Events("round_end");
        Assert.Equal(Lessons + FullRounds, rounds.Count);
        // The last number in the list is the score as the last full round ended. One more drop
        // followed it, so the saved score must be higher.
        var reported = int.Parse($"{rounds[^1]["block_score"]}".Split(',')[^1], CultureInfo.InvariantCulture);
        Assert.True(game.Score.Score > reported, $"The saved score lacks the drop after {reported}.");
    }
}
