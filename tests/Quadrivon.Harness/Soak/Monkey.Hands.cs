using System.Numerics;
using Quadrivon.Board;
using Quadrivon.Bots;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Flow.States;

namespace Quadrivon.Harness.Soak;

// What a person does. No act waits for an animation, and some leave the finger down for the next one.
internal sealed partial class Monkey
{
    private bool CanPlay() => App.IsInitialized && _player.IsTurn && !App.Stage.IsPaused
        && _player.Controller.View.GetSlots().Any(slot => App.CanPress(slot.Node));

    private bool IsBetweenRounds() =>
        App.IsInitialized && _player.State is not (null or EGameState.Failure) && !_player.IsTurn;

    private void Drop()
    {
        if (CarryBlock())
        {
            LetGo();
        }
    }

    private void HoldBlock() => CarryBlock();

    /// <returns>Whether a block now hangs over a place where it fits.</returns>
    private bool CarryBlock()
    {
        _player.LiftFinger();
        if (!CanPlay())
        {
            return false;
        }

        var move = _player.State == EGameState.Idle && Chance(_carelessShare) ? AnyMove() : _player.ChooseMove();
        var slot = _player.Slot(move.Slot);
        if (!slot.CanDrag() || !App.CanPress(slot.Node))
        {
            return false;
        }

        _player.PickUp(move.Slot);
        _player.CarryTo(move.X, move.Y);
        return true;
    }

    private BotMove AnyMove()
    {
        BotMove[] moves =
        [
            .. from slot in Enumerable.Range(0, CoreDefine.SlotCount)
               where !_player.Slot(slot).IsEmpty
               from x in Enumerable.Range(0, CoreDefine.SizeX)
               from y in Enumerable.Range(0, CoreDefine.SizeY)
               select new BotMove(slot, x, y),
        ];
        _random.Shuffle(moves);
        var (board, shapes) = (_player.Controller.Handler.GetBoardState(), _player.Slots);
        return moves.First(move => CasualBot.Fits(board, shapes[move.Slot], move.X, move.Y));
    }

    private void LetGo() => App.Release();

    private void ClickButton() => App.Tap(AnyButton());

    private void HoldButton() => App.Press(AnyButton());

    private void DoubleClick()
    {
        ClickButton();
        App.Step(Few(20));
        App.Tap(App.Finger);
    }

    /// <summary>Both arrive in one frame. With a block in hand, that is the frame in which it is dropped.</summary>
    private void ClickWithBackKey()
    {
        if (Chance(0.5) || !CarryBlock())
        {
            HoldButton();
        }

        App.Stage.Input.QueueRelease(App.Finger);
        BackKey();
    }

    private void TapAnywhere() => App.Tap(AnyPoint());

    /// <summary>Mostly from the slots, and perhaps out of the window.</summary>
    private void DragAnywhere()
    {
        var screen = App.Stage.Camera.ScreenSize;
        var from = Chance(0.7) ? AnyPoint() with { Y = screen.Y * 0.86f } : AnyPoint();
        App.Drag(from, (AnyPoint() * 1.4f) - (screen * 0.2f), frames: 1 + Few(20));
    }

    private void BackKey() => App.PressKey(Key.Escape);

    private void OtherInput()
    {
        App.Scroll(AnyPoint(), _random.Next(-3, 4));
        App.PressKey(Pick(Enum.GetValues<Key>()));
        App.Type("q");
    }

    private void Blink() => App.Step(1 + Few(20));

    private void Wait() => App.Step(1 + Few(90));

    private Vector2 AnyPoint() => new Vector2(_random.NextSingle(), _random.NextSingle()) * App.Stage.Camera.ScreenSize;

    /// <summary>Mostly one that would take the press; otherwise any that is in the scene, however covered.</summary>
    private Vector2 AnyButton()
    {
        var mustTakePress = Chance(0.8);
        var points = App.Stage.Root.GetComponentsInChildren<Selectable>()
            .Where(button => !mustTakePress || App.CanPress(button.Node))
            .Select(button => App.PointOf(button.Node))
            .ToArray();
        return points.Length > 0 ? Pick(points) : AnyPoint();
    }
}
