/*
 * Checks how AniPlayer schedules tasks: those given to PlayAni run side by side, while those given
 * to EnqueueAni wait until the earlier ones are done. Probe tasks write each start, tick and end
 * into the shared list _steps, and Run ticks the player in frames of one second, returning what
 * was written in each.
 */
using Quadrivon.Fakes;
using Quadrivon.Game.Presentation.Feedback;

namespace Quadrivon.Game.Tests.Presentation.Feedback;

public sealed class AniPlayerTests
{
    private readonly AniPlayer _player = new();
    private readonly List<string> _steps = [];

    [Fact]
    public void Tasks_wait_play_and_end_and_the_last_added_starts_first()
    {
        _player.PlayAni(new Probe("a", delay: 2, duration: 2, _steps));
        _player.PlayAni(new Probe("b", delay: 2, duration: 0.5f, _steps));
        _player.EnqueueAni(new Probe("c", delay: 0, duration: 9, _steps));

        // Task a needs 2 + 2 = 4 seconds and b runs beside it for 2.5, so c begins after 4 and
        // adds its 9.
        Assert.Equal(13, _player.TimeToFinish());
        // The frame in which a task starts counts in full, so b, lasting 0.5, starts and ends in
        // the second frame. A task's last frame brings its end without a tick.
        Assert.Equal(["", "b.start a.start a.tick b.end", "a.end", "c.start c.tick"], Run(frames: 4));
    }

    [Fact]
    public void Clearing_ends_what_has_started_and_drops_the_rest()
    {
        _player.PlayAni(new Probe("a", delay: 0, duration: 9, _steps));
        _player.PlayAni(new Probe("b", delay: 2, duration: 9, _steps));
        Run(frames: 1);

        // Only a has started, so only a gets an end; b is still waiting out its delay.
        _player.Clear();

        Assert.False(_player.HasPlaying());
        Assert.Equal(["a.end", ""], Run(frames: 2));
    }

    /// <summary>
    /// A failed start drops the task with no tick or end, a failed tick ends it in the same frame,
    /// and a failed end is not tried again. Starts run from the last added, but ticks from the
    /// first.
    /// </summary>
    [Theory]
    [InlineData("start", "a.start b.start b.tick", "b.end")]
    [InlineData("tick", "a.start b.start b.tick a.tick a.end", "b.end")]
    [InlineData("end", "a.start b.start b.tick a.tick", "b.end a.end")]
    public void A_task_that_fails_troubles_no_other(string failsIn, string firstFrame, string secondFrame)
    {
        using var machine = new TestMachine();
        _player.PlayAni(new Probe("b", delay: 0, duration: 2, _steps));
        _player.PlayAni(new Probe("a", delay: 0, duration: 2, _steps, failsIn));

        Assert.Equal([firstFrame, secondFrame, ""], Run(frames: 3));
    }

    /// <returns>What happened in each frame of one second.</returns>
    private List<string> Run(int frames)
    {
        List<string> happened = [];
        while (happened.Count < frames)
        {
            // Steps noted before the first tick, such as by a call to Clear, are reported with
            // that frame.
            _player.Tick(1);
            happened.Add(string.Join(' ', _steps));
            _steps.Clear();
        }

        return happened;
    }

    private sealed class Probe(string name, float delay, float duration, List<string> steps, string? failsIn = null)
        : AniTask(AniDefine.AniGroupBoard, delay, duration)
    {
        protected override void OnStart() => Note("start");

        protected override void OnTick() => Note("tick");

        protected override void OnEnd() => Note("end");

        private void Note(string step)
        {
            // Noted before the throw, so the failing step still appears in the expected text.
            steps.Add($"{name}.{step}");
            if (step == failsIn)
            {
                throw new InvalidOperationException();
            }
        }
    }
}
