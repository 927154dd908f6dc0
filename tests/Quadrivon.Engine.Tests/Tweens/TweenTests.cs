/*
 * Checks tweens, sequences and routines against the stage's clock. Most tests animate one number,
 * which the tween reads and writes through delegates, and collect callbacks as text in a shared
 * list. Time passes only when a test steps the stage, so a value after a given number of seconds
 * can be worked out exactly. Number tweens are linear for the same reason: half the time means
 * half the way.
 */
using System.Collections;
using System.Numerics;
using Quadrivon.Engine.Audio;
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Tweens;

namespace Quadrivon.Engine.Tests.Tweens;

public sealed class TweenTests : StageTest
{
    private readonly List<string> _events = [];
    private float _value;

    /// <summary>
    /// The value changes to 2 during the delay. After one second the tween is halfway from 2 to 10,
    /// at 6; had it read its start when it was created, it would be at 5.
    /// </summary>
    [Fact]
    public void A_tween_starts_from_what_it_finds_after_its_delay_and_completes_once_on_time()
    {
        var tween = To(10, 1).WithDelay(0.5f).OnComplete(Note("done"));
        Run(0.25f);
        _value = 2;
        Run(0.75f);
        Assert.Equal(6, _value, 0.001f);

        Run(0.5f);
        Assert.Equal((10, false), (_value, tween.IsPlaying));
        Run(1);
        Assert.Equal(["done"], _events);
    }

    /// <summary>
    /// At 1.25 seconds a quarter of the second loop has passed: Restart is at 2.5 again, Yoyo has
    /// come back from 10 to 7.5, and Incremental goes on from 10 to 12.5.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10)]
    [InlineData(LoopType.Yoyo, 7.5f, 0)]
    [InlineData(LoopType.Incremental, 12.5f, 20)]
    public void Loops_go_on_by_their_type(LoopType type, float inSecondLoop, float atEnd)
    {
        To(10, 1).WithLoops(2, type);
        Run(1.25f);
        Assert.Equal(inSecondLoop, _value, 0.001f);
        Run(2);
        Assert.Equal(atEnd, _value);
    }

    [Theory]
    [InlineData(false, 5, 0)]
    [InlineData(true, 10, 1)]
    public void A_tween_is_stopped_where_it_is_or_at_its_end(bool complete, float expected, int completions)
    {
        var node = new SceneObject("Node");
        // Only the inner step has the node as its target, yet stopping the node's tweens stops or
        // completes the whole sequence around it.
        Animate.Sequence().Append(To(10, 1).WithTarget(node)).OnComplete(Note("done"));
        var other = Animate.After(5, Note("other"));
        Run(0.5f);
        node.StopTweens(complete);
        Run(1);

        Assert.Equal(expected, _value, 0.001f);
        Assert.Equal(completions, _events.Count);
        Assert.True(other.IsPlaying);
    }

    /// <summary>
    /// Join starts together with the step before it, so the timeline is: tween 0 to 0.1, interval
    /// to 0.12, then two moves to 0.22. The inserted call at 0.11 therefore comes before the one at
    /// 0.12, although it was added later.
    /// </summary>
    [Fact]
    public void A_sequence_places_its_steps_and_a_long_frame_skips_none()
    {
        var node = new SceneObject("Node");
        var sequence = Animate.Sequence()
            .AppendCallback(Note("first"))
            .Append(To(10, 0.1f))
            .Join(node.TweenScale(2, 0.05f).OnComplete(Note("joined")))
            .AppendInterval(0.02f)
            .AppendCallback(() => _events.Add($"at {_value}"))
            .Append(node.TweenMoveBy(new Vector2(3, 4), 0.05f))
            .Append(node.TweenMoveBy(new Vector2(3, 4), 0.05f))
            .Insert(0.11f, Animate.After(0, Note("inserted")))
            .OnComplete(Note("done"));
        Stage.Step(0.25f);

        Assert.Equal(0.22f, sequence.Duration, 0.0001f);
        Assert.Equal(["first", "joined", "inserted", "at 10", "done"], _events);
        // The second move has to start from where the first ended, even inside one long frame;
        // otherwise the node would stop at (3, 4).
        Assert.Equal((new Vector2(2), new Vector2(6, 8)), (node.LocalScale, node.LocalPosition));
    }

    /// <summary>
    /// One loop lasts 2 seconds, so 2.5 is half a second into the second. Restart runs from 0
    /// towards 10 again and repeats the callback; Yoyo runs back from 30 towards 10 and would reach
    /// the callback only at 4 seconds.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 5, 2)]
    [InlineData(LoopType.Yoyo, 20, 1)]
    public void A_looping_sequence_plays_its_steps_again(LoopType type, float inSecondLoop, int calls)
    {
        Animate.Sequence().AppendCallback(Note("start")).Append(To(10, 1)).Append(To(30, 1))
            .WithLoops(Tween.Forever, type);
        Run(2.5f);

        Assert.Equal(inSecondLoop, _value, 0.001f);
        Assert.Equal(calls, _events.Count);
        // No callback falls within this second, so it measures the playing of steps alone.
        Assert.Equal(0, BytesAllocatedIn(1));
    }

    [Fact]
    public void Tweens_outlast_hiding_but_end_with_their_object()
    {
        var node = new SceneObject("Node");
        var source = node.AddComponent<AudioSource>();
        node.TweenLocalPosition(new Vector2(10, 10), 1, Axis.Vertical).WithEase(Ease.Linear).OnComplete(Note("moved"));
        // The step aimed at the component has not begun when the node is destroyed at 0.5 seconds,
        // and still the sequence must end with it.
        Animate.Sequence().AppendInterval(1).Append(To(1, 1).WithTarget(source)).OnComplete(Note("faded"));
        node.SetActive(false);
        Run(0.5f);
        Assert.Equal(0, Vector2.Distance(new Vector2(0, 5), node.LocalPosition), 0.001f);

        node.Destroy();
        Run(3);
        Assert.Empty(_events);
        Assert.Equal(0, Stage.Tweens.PlayingCount);
    }

    [Fact]
    public void A_routine_waits_for_a_tween_and_a_failing_tween_stops_no_other()
    {
        IEnumerator Steps()
        {
            yield return To(10, 0.5f);
            _events.Add($"at {_value}");
        }

        // Created before the others, so that its error comes first in the frame. The single log
        // entry at the end shows that it is dropped after one failure.
        Animate.Value(0, 1, 1, _ => throw new InvalidOperationException("broken"));
        new SceneObject("Node").AddComponent<AudioSource>().StartRoutine(Steps());
        Run(1);

        Assert.Equal(["at 10"], _events);
        Assert.Contains("broken", Assert.Single(Machine.Log.Entries).Message);
    }

    private Tween To(float end, float seconds) =>
        Animate.To(() => _value, value => _value = value, end, seconds).WithEase(Ease.Linear);

    private Action Note(string text) => () => _events.Add(text);
}
