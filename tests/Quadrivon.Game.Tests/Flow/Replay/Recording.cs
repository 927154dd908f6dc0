/*
 * Makes replay material for the tests without the app's pages: a bot plays a whole game on the
 * session's driver while a recorder listens. The driver's events feed the recorder, which fills
 * the sink, and the sink's data becomes the JSON. Beside it stands a description of the game after
 * each placed block, for playback to be compared with.
 */
using System.Text.Json;
using Quadrivon.Bots;
using Quadrivon.Fakes;
using Quadrivon.Harness.Services;
using Quadrivon.Session;
using Quadrivon.Session.Replay;
using Quadrivon.Session.Replay.Senders;
using Quadrivon.Session.Results;

namespace Quadrivon.Game.Tests.Flow.Replay;

/// <summary>A replay file's text, and how the game stood after each of its moves.</summary>
internal sealed record Recording(string Json, List<string> AfterMove)
{
    public static string Describe(GameHandler game) => Describe(game.GetBoardState(), game.GetScore());

    /// <summary>
    /// Cells are listed with the second index running fastest, followed by a space and the score.
    /// </summary>
    public static string Describe(bool[,] board, int score) =>
        $"{string.Concat(board.Cast<bool>().Select(isFilled => isFilled ? '#' : '.'))} {score}";

    /// <summary>A whole game of the bot's, through the recorder, with a refused drag before every fifth move.</summary>
    public static Recording OfBot(int seed)
    {
        using var machine = new TestMachine(seed);
        var (driver, sink) = (new GameDriver(machine), new JsonDataSender("unused.json"));
        var recorder = new PlayerReplaySystem(sink);
        List<string> afterMove = [];
        recorder.OnGameStart(new StartGameRet { GameId = "bot" }, groupId: 1);
        driver.Dealt += _ =>
        {
            var offer = new SetSlotsRet();
            driver.Handler.GetSlotRet(offer);
            // The previous round is closed before the new blocks are recorded, so each move lands
            // in the round that dealt it.
            recorder.OnRoundEnd();
            recorder.OnGenBlocks(offer.BlockSlots, genExpId: 0, genRoundId: 0);
        };
        driver.Dropped += fill =>
        {
            // A tick before and after the pick-up gives each move some time to think and some to
            // drag.
            recorder.Tick(0.1f);
            recorder.OnPlayerTryFill(fill.SlotIndex);
            recorder.Tick(0.1f);
            if (!fill.IsFillSuccess)
            {
                // A refused drag is recorded but adds no description, so entry n of AfterMove
                // belongs to the placed block n.
                recorder.OnFillFailed(fill);
                return;
            }

            recorder.OnFillDone(fill);
            afterMove.Add(Describe(driver.Handler));
        };

        driver.StartNewGame();
        while (driver.Advance() && CasualBot.Choose(driver.Handler.GetBoardState(), driver.Slots) is { } move)
        {
            if (afterMove.Count % 5 == 0)
            {
                // Row 9 lies off the board, so this drop is refused and the count stays the same.
                // It happens before moves 1, 6, 11 and so on.
                driver.Drop(move with { Y = 9 });
            }

            driver.Drop(move);
        }

        recorder.OnGameEnd();
        return new Recording(sink.Data.ToJson(), afterMove);
    }

    /// <summary>The events as the analytics service exports them.</summary>
    public static string Export(IEnumerable<SentEvent> events) => JsonSerializer.Serialize(events.Select(sent => new
    {
        event_name = sent.Name,
        event_param = JsonSerializer.Serialize(sent.Parameters.ToDictionary(pair => pair.Key, pair => $"{pair.Value}")),
    }));
}
