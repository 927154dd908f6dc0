using System.Numerics;
using Quadrivon.Bots;

namespace Quadrivon.Desktop.Tests.RealWindow.Playthrough;

/// <summary>
/// Plays the built program with the mouse, knowing only its picture and its journal. Every gesture that is repeated
/// does no harm if the first one was merely slow.
/// </summary>
internal sealed class Visitor(RunningGame game, DataFolder data)
{
    private const int Questions = 3;
    private const int SlotCount = 3;

    // Every question has an answer at the first point. A late click on either finds only the play page's board.
    private static readonly Vector2 _answerButton = new(200, 954);
    private static readonly Vector2 _playButton = new(240, 1135);

    private int _drops;

    /// <summary>What the play page ought to show, by the rules. With every slot empty, new blocks are due.</summary>
    public Table Expected { get; private set; }

    public void AnswerSurvey()
    {
        game.Await(() => data.CountEvents("dlg_show", "dlg_name", "question_dlg") == 1);
        game.AwaitPicture("1-survey", picture => picture.IsBright(_answerButton));
        for (var question = 1; question <= Questions; question++)
        {
            ClickUntil(_answerButton, "answer the survey", () => data.Events("question_click").Count >= question);
        }
    }

    /// <param name="lines">The lines that the lesson's drop completes.</param>
    public void TakeLesson(int x, int y, Bricks block, Bricks lines)
    {
        // The hand hides a part of the page at any time, so the board is only checked once the block is lifted.
        var lesson = new Table(lines, Bricks.None, block, Bricks.None);
        Drop("2-lesson", name =>
        {
            game.AwaitPicture(name, picture => picture.ReadSlot(1) == block);
            return (lesson, new BotMove(1, x, y));
        });
    }

    public void Play(int drops)
    {
        for (var made = 0; made < drops; made++)
        {
            Drop("3-turn", name =>
            {
                var table = AwaitTable(name);
                return (table, table.ChooseMove());
            });
        }
    }

    /// <param name="visit">Counted from 1 over the life of the data folder.</param>
    public void AwaitHome(string name, int visit)
    {
        game.Await(() => data.CountEvents("scr_show", "scr_name", "home_scr") == visit);
        game.AwaitPicture(name, picture => picture.IsBright(_playButton));
    }

    public void PressPlay()
    {
        var visits = CountVisits();
        ClickUntil(_playButton, "open the play page", () => CountVisits() > visits);

        int CountVisits() => data.CountEvents("scr_show", "scr_name", "main_scr");
    }

    private Table AwaitTable(string name)
    {
        var seen = Expected;
        game.AwaitPicture(name, picture => picture.ReadTable() is { } table && IsExpected(seen = table));
        return seen;
    }

    private bool IsExpected(Table table) => Expected.BlocksOffered == 0
        ? table.Board == Expected.Board && table.BlocksOffered == SlotCount
        : table == Expected;

    private void ClickUntil(Vector2 point, string what, Func<bool> isDone) => Patience.Insist(what, allowed =>
    {
        game.Click(point);
        return Patience.Within(allowed, isDone);
    });

    /// <summary>
    /// Lets go over the board only when the block is seen in its place. A block that is still growing can be taken for
    /// another, and cannot be lifted: then it is let go below the slots, and the player looks again.
    /// </summary>
    /// <param name="decide">Looks at the page, keeping the picture under the given name.</param>
    private void Drop(string name, Func<string, (Table Table, BotMove Move)> decide)
    {
        name = $"{name}-{++_drops:00}";
        Patience.Insist($"carry the block of '{name}'", allowed =>
        {
            var (table, move) = decide(name);
            game.Press(PlayPage.SlotCentre(move.Slot));
            game.MoveTo(PlayPage.PointerFor(move, table.Slots[move.Slot]));
            var isInPlace = Patience.Within(
                allowed, () => game.Shows(picture => picture.ReadTable() == table.During(move)));
            game.KeepLastSeen($"{name}-held");
            if (isInPlace)
            {
                Expected = table.After(move);
            }
            else
            {
                game.MoveTo(PlayPage.BelowTheSlots);
            }

            game.Release();
            return isInPlace;
        });
    }
}
