/*
 * Starts the whole game in a test app and sends it the events a device would: pause, resume, quit
 * and kill. The tests check what survives them in settings and sessions, when the day change and
 * scheduled actions arrive, and how long the one game manager lives. Most wait for
 * RunUntilInitialized first, since the managers are read from the running game.
 */
using Quadrivon.Core.Messaging;
using Quadrivon.Game.App;
using Quadrivon.Harness;

namespace Quadrivon.Game.Tests.App;

public sealed class GameManagerTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Audio is switched off before the event. If that was saved, it is still off after the
    /// restart; in the row without an event the kill loses it and audio is on again.
    /// </summary>
    [Theory]
    [InlineData("pause", true)]
    [InlineData("quit", true)]
    [InlineData("nothing", false)]
    public void The_state_is_saved_on_pause_and_on_quit(string before, bool isSaved)
    {
        _app.RunUntilInitialized().Game.SettingsDataMgr.IsAudio = false;
        if (before == "pause")
        {
            _app.Pause();
        }
        else if (before == "quit")
        {
            _app.Quit();
        }

        _app.Kill();

        Assert.Equal(!isSaved, _app.Restart().RunUntilInitialized().Game.SettingsDataMgr.IsAudio);
        Assert.Empty(_app.Errors);
    }

    [Fact]
    public void Pausing_in_every_frame_of_start_up_neither_stops_it_nor_touches_the_session()
    {
        // The game manager has to be on the stage before the next wait, whose condition reads it
        // from the first check on.
        _app.RunUntil(() => _app.Stage.Find(nameof(GameManager)) is not null);
        _app.RunUntil(() =>
        {
            if (!_app.Game.IsInitialized)
            {
                _app.Pause();
                _app.Resume();
            }

            return _app.Game.IsInitialized;
        });

        // None of the pauses counted as a return to the session, which would have raised the
        // record above 1.
        Assert.Equal(1, _app.Game.SessionMgr.SessionRecord);
        Assert.Empty(_app.Errors);
    }

    /// <summary>
    /// Thirty minutes still belong to the session. A return within it raises the record from 1 to
    /// 2, while a later one starts a new session with a record of 1.
    /// </summary>
    [Theory]
    [InlineData(29, true, 2)]
    [InlineData(30, true, 2)]
    [InlineData(31, false, 1)]
    public void A_session_outlasts_half_an_hour_away(int minutesAway, bool isSameSession, int record)
    {
        var session = _app.RunUntilInitialized().Game.SessionMgr;
        var id = session.SessionId;

        _app.Pause();
        _app.Resume(after: TimeSpan.FromMinutes(minutesAway));

        Assert.Equal((isSameSession, record), (session.SessionId == id, session.SessionRecord));
    }

    [Fact]
    public void A_day_that_began_while_away_is_announced_on_return()
    {
        var days = 0;
        _app.RunUntilInitialized().Pause();
        Messager.Add(MessageCmd.TimerDayChange, () => days++);

        // Two days are sure to cross a midnight at any starting hour, and they are announced once,
        // not once per day.
        _app.Resume(after: TimeSpan.FromDays(2));

        Assert.Equal(1, days);
    }

    [Fact]
    public void Scheduled_actions_wait_for_the_scheduler_and_what_they_schedule_waits_a_frame_more()
    {
        List<string> ran = [];
        SchedulerHelper.RunOnMainThread(() =>
        {
            ran.Add("first");
            // Queued while the scheduler is running its actions, so it waits for the next frame
            // instead of joining this one.
            SchedulerHelper.RunOnMainThread(() => ran.Add("third"));
        });
        SchedulerHelper.RunOnMainThread(() => ran.Add("second"));

        _app.RunUntil(() => ran.Count > 0);
        Assert.Equal(["first", "second"], ran);
        _app.Step();
        Assert.Equal(["first", "second", "third"], ran);
    }

    [Fact]
    public void There_is_one_game_manager_until_it_is_released()
    {
        var game = _app.RunUntilInitialized().Game;
        // A second Create leaves the existing manager in place.
        GameManager.Create();
        Assert.Same(game, GameManager.Instance);

        game.Release();

        Assert.Null(_app.Stage.Find(nameof(GameManager)));
        // After the release, reading Instance throws instead of returning null.
        Assert.Throws<InvalidOperationException>(() => GameManager.Instance);
        Assert.Empty(_app.Errors);
    }
}
