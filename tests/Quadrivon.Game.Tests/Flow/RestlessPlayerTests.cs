/*
 * Throws seeded random input at the game and proves that a move can still be made afterwards. The
 * theory runs 25 bursts of 30 actions, each drawn by Fidget from one shared Random; the pointer is
 * then released, FindTheWayBack closes what is open, and MakeAMove plays. Since the draws share
 * one sequence, an added or reordered draw changes everything after it for the same seed.
 */
using System.Numerics;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Flow.States;
using Quadrivon.Game.Ui;
using Quadrivon.Harness.Playing;

namespace Quadrivon.Game.Tests.Flow;

public sealed class RestlessPlayerTests : PlayTest
{
    private const int Bursts = 25;
    private const int ActionsInABurst = 30;

    private static readonly UIType[] _waysOn = [UIType.PlayPage, UIType.HomePage];

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Whatever_is_pressed_and_whenever_play_can_go_on(int seed, bool isReturning)
    {
        var random = new Random(seed);
        if (isReturning)
        {
            Player.Returning(SavedGame.AboutToEnd());
        }

        Player.OpenGame();
        for (var burst = 0; burst < Bursts; burst++)
        {
            for (var action = 0; action < ActionsInABurst; action++)
            {
                Fidget(random);
            }

            // A burst can end with the pointer still down from Press, which would spoil the
            // recovery.
            App.Release();
            FindTheWayBack();
            MakeAMove();
        }
    }

    private void Fidget(Random random)
    {
        var anywhere = new Vector2(random.NextSingle(), random.NextSingle()) * App.Stage.Camera.ScreenSize;
        switch (random.Next(20))
        {
            // A failed guard lets the roll fall to a later case: a 2 without a player state
            // becomes a tap anywhere, and a 7 without buttons becomes a pointer move.
            case < 4 when Player.State is not null:
                App.Press(App.PointOf(Player.Slot(random.Next(3)).Node));
                break;
            case < 6:
                App.Tap(anywhere);
                break;
            case < 8 when App.Stage.Root.GetComponentsInChildren<Button>().ToList() is [_, ..] buttons:
                App.Tap(App.PointOf(buttons[random.Next(buttons.Count)].Node));
                break;
            case < 12:
                App.MoveTo(anywhere, frames: 2);
                break;
            case < 15:
                App.Release();
                break;
            case 15:
                App.PressKey(Key.Escape);
                break;
            case 16:
                App.Pause();
                App.Step(random.Next(2));
                App.Resume();
                break;
            default:
                App.Step(random.Next(20));
                break;
        }
    }

    /// <summary>The back key closes whatever lies over the home page or the game.</summary>
    private void FindTheWayBack()
    {
        for (var tries = 0; tries < 10; tries++)
        {
            App.Resume();
            App.Run(1.5f);
            // Running out of tries raises no error here; a game still stuck shows up in OpenGame
            // or MakeAMove.
            if (Player.State != EGameState.Failure && !Enum.GetValues<UIType>().Except(_waysOn).Any(Player.IsOpen))
            {
                break;
            }

            App.PressKey(Key.Escape);
        }

        Player.OpenGame();
    }

    private void MakeAMove()
    {
        if (Player.State == EGameState.Guide)
        {
            Player.PlayTutorial();
        }

        Assert.Equal(1, Player.Play());
    }
}
