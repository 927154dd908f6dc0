/*
 * Checks two heart effects that react to beats only while their mode is on. The tests switch the
 * mode, let time pass and read the animator's current clip. The first also compares pictures, to
 * tell a heart that is still leaving from one that is gone.
 */
using Quadrivon.Engine.Animation;
using Quadrivon.Game.Presentation.Effects;

namespace Quadrivon.Game.Tests.Presentation.Effects;

public sealed class HeartBeatTests : EffectsTest
{
    [Fact]
    public void The_heart_beats_only_in_heart_mode_and_leaves_nothing_behind()
    {
        var before = Picture();
        var heart = Make<HeartBeat>("PlayPage/Heart");
        var animator = heart.Node.RequireComponent<Animator>();
        // Leaving or beating before the mode was ever entered must start no clip.
        heart.ExitMode();
        heart.PlayHeartbeat();
        Assert.Null(animator.CurrentClip);

        heart.EnterMode();
        App.Run(3);
        // Entering again while the mode is on must not disturb the idle clip.
        heart.EnterMode();
        Assert.Equal("Heartbeat_idle", animator.CurrentClip);
        heart.PlayHeartbeat();
        Assert.Equal("Heartbeat_combo", animator.CurrentClip);

        heart.ExitMode();
        // One frame after ExitMode the heart is still in sight, and two seconds later it is gone.
        // CloseHeartBeat below removes it with no time passing.
        App.Step();
        Assert.NotEqual(before, Picture());
        App.Run(2);
        Assert.Equal(before, Picture());

        heart.EnterMode();
        heart.CloseHeartBeat();
        Assert.False(heart.InHeartBeat);
        Assert.Equal(before, Picture());
    }

    [Fact]
    public void The_switched_heart_follows_its_switches()
    {
        // The steps share one heart, so their order matters: the same TriggerClear does nothing
        // before EnterMode and plays the combo clip after it.
        var heart = Make<HeartBeatAni>("Effects/SwitchedHeart");
        (Action Act, float Seconds, string? Clip)[] steps =
        [
            (heart.TriggerClear, 0.1f, null),
            (heart.EnterMode, 2, "Heartbeat_idle"),
            (heart.TriggerClear, 0.1f, "Heartbeat_combo"),
            (heart.ExitMode, 2, "Heartbeat_disappear"),
        ];
        foreach (var (act, seconds, clip) in steps)
        {
            act();
            App.Run(seconds);
            Assert.Equal(clip, heart.Node.RequireComponent<Animator>().CurrentClip);
        }
    }
}
