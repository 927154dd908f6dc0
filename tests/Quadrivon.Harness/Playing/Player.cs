using System.Numerics;
using Quadrivon.Bots;
using Quadrivon.Core;
using Quadrivon.Game.Flow;
using Quadrivon.Game.Flow.States;
using Quadrivon.Game.Presentation.Slots;

namespace Quadrivon.Harness.Playing;

/// <summary>Plays a <see cref="TestApp"/> as a person does: looks at the game, and acts by the pointer alone.</summary>
public sealed partial class Player(TestApp app)
{
    private const int LiftFrames = 7;
    private const int CarryFrames = 8;
    private const int Corrections = 6;

    private SlotView? _held;

    public TestApp App => app;

    public GameController Controller =>
        app.Game.BasicModule.Controller ?? throw new InvalidOperationException("The play page is not open.");

    /// <summary>Null while the play page is closed.</summary>
    public EGameState? State => app.Game.BasicModule.Controller?.State;

    /// <summary>Whether a block is ready to be picked up, though a dialog may be in the way.</summary>
    public bool IsTurn =>
        State is EGameState.Idle or EGameState.Guide && Controller.View.GetSlots().Any(slot => slot.CanDrag());

    public int Score => Controller.Handler.GetScore();

    /// <summary>The rows from the top, with # for a filled cell and a dot for a free one.</summary>
    public string[] Board
    {
        get
        {
            var board = Controller.Handler.GetBoardState();
            var columns = Enumerable.Range(0, board.GetLength(0));
            return [.. Enumerable.Range(0, board.GetLength(1)).Select(Row)];

            string Row(int y) => string.Concat(columns.Select(x => board[x, y] ? '#' : '.'));
        }
    }

    /// <summary>Each slot's shape id, -1 for an empty slot.</summary>
    public List<int> Slots
    {
        get
        {
            List<int> shapeIds = [];
            Controller.Handler.GetSlots(shapeIds);
            return shapeIds;
        }
    }

    public SlotView Slot(int index) => Controller.View.GetSlots()[index];

    /// <summary>Waits until a block can be picked up, or the game is over.</summary>
    /// <returns>Whether there is a move to make.</returns>
    public bool WaitForTurn()
    {
        app.RunUntil(() => State == EGameState.Failure || IsTurn, what: "the player's turn");
        return State != EGameState.Failure;
    }

    /// <summary>Presses on a slot once its block is ready, and holds it.</summary>
    public void PickUp(int slot)
    {
        var view = _held = Slot(slot);
        app.WaitOutDoubleClick(view.Node);
        app.RunUntil(() => view.CanDrag() && app.CanPress(view.Node), withinSeconds: 5, $"slot {slot} to take a press");
        app.Press(app.PointOf(view.Node));
        app.Step(LiftFrames);
    }

    /// <summary>Carries the held block until its anchor is over that cell.</summary>
    /// <exception cref="InvalidOperationException">No place on the screen brings it there.</exception>
    public void CarryTo(int x, int y)
    {
        var block = (_held ?? throw new InvalidOperationException("No block is held.")).Draggable;
        var cell = new Vector2Int(x, y);

        // The block runs ahead of the finger, so the player sees where it got to and corrects.
        for (var attempt = 0; attempt < Corrections; attempt++)
        {
            var way = app.PointOf(Controller.View.GetWorldPosWithRowCol(cell)) - app.PointOf(block.GetAnchorPos());
            if (way.Length() < 1)
            {
                break;
            }

            var finger = Vector2.Clamp(app.Finger + way, Vector2.Zero, app.Stage.Camera.ScreenSize);
            app.MoveTo(finger, attempt == 0 ? CarryFrames : 1);
        }

        if (Controller.View.GetRowColWithWorldPos(block.GetAnchorPos()) != cell)
        {
            throw new InvalidOperationException($"The block of slot {_held.Id} cannot be brought to {cell}.");
        }
    }

    /// <summary>Drags a slot's block until its anchor is over that cell, and lets go, whether or not it fits.</summary>
    public void Drop(int slot, int x, int y)
    {
        PickUp(slot);
        CarryTo(x, y);
        app.Release();
    }

    /// <summary>Lifts the finger if it is down, and waits until the game has taken all that it did.</summary>
    public void LiftFinger()
    {
        app.Release();
        app.RunUntil(() => app.Stage.Input.Touch is null);
    }

    /// <summary>What the lesson asks for, or else what the <see cref="CasualBot"/> would do now.</summary>
    public BotMove ChooseMove() => State == EGameState.Guide
        ? _lessons[Slots[1]]
        : CasualBot.Choose(Controller.Handler.GetBoardState(), Slots)
            ?? throw new InvalidOperationException("The game goes on, but the bot finds no move.");

    /// <summary>Makes that many of the bot's moves, or fewer if the game ends first.</summary>
    /// <returns>How many were made.</returns>
    public int Play(int moves = 1)
    {
        var made = 0;
        for (; made < moves && WaitForTurn(); made++)
        {
            Place(ChooseMove());
        }

        return made;
    }

    private void Place(BotMove move)
    {
        Drop(move.Slot, move.X, move.Y);
        if (!Slot(move.Slot).IsEmpty)
        {
            throw new InvalidOperationException($"The game refused {move}.");
        }
    }
}
