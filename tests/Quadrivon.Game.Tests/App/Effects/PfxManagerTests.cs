/*
 * Plays effects from an InlinePfxManager on an empty stage and checks them through delay, motion,
 * finish, pooling and release. Run moves time on in steps of a fiftieth of a second, and Effects
 * lists what is on the stage, hidden or not. Effects started by Show alone go back to their pool
 * when they end, whereas ShowOwned creates the effect first and hands it to Show, which leaves it
 * with the caller until it is recycled.
 */
using System.Numerics;
using Quadrivon.Engine;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Text;
using Quadrivon.Fakes;
using Quadrivon.Game.App.Effects;
using Quadrivon.Game.App.Effects.Behaviours;
using Quadrivon.Game.App.Effects.Motions;
using static Quadrivon.Game.Tests.App.Effects.InlinePfxManager;

namespace Quadrivon.Game.Tests.App.Effects;

public sealed class PfxManagerTests : IDisposable
{
    /// <summary>
    /// Fields are initialised in this order, and the order matters: the manager's objects have no
    /// parent and join the stage made before them.
    /// </summary>
    private readonly TestMachine _machine = new();
    private readonly Stage _stage = new();
    private readonly InlinePfxManager _manager = new SceneObject("Manager").AddComponent<InlinePfxManager>();

    /// <summary>
    /// Searched anew at each read. Inactive nodes are included because pooled effects are hidden,
    /// not removed.
    /// </summary>
    private List<PfxBehaviour> Effects => [.. _stage.Root.GetComponentsInChildren<PfxBehaviour>(includeInactive: true)];

    public void Dispose() => _machine.Dispose();

    [Fact]
    public void A_run_waits_stays_moves_finishes_lingers_and_goes_back_to_its_pool()
    {
        var finishedAt = new List<Vector2>();
        _manager.Show(new PfxInfo(Number)
        {
            DelayTime = 0.5f,
            StayTime = 0.5f,
            Motion = PfxMotion.Speed,
            Duration = 500,
            DelayDestroy = 0.5f,
            TargetPos = new Vector2(300, 400),
            Move = new MoveDesc { IsEnable = true },
            Scale = new ScaleDesc { IsEnable = true, From = new Vector2(2, 4), To = Vector2.One },
            Rotate = new RotateDesc { IsEnable = true, From = 10, To = 350 },
            OnFinish = effect => finishedAt.Add(effect.Node.WorldPosition),
            arg0 = 42,
        });
        var node = Assert.Single(Effects).Node;
        Assert.Equal(("Ui", "42", false), (node.Parent?.Name, node.RequireComponent<Label>().Text, node.ActiveSelf));

        // The delay and the stay end at 0.5 and 1 second, the move at 2 and the lingering at 2.5.
        // The samples at 0.9, 2.4 and 2.6 seconds therefore fall in the stay, the lingering and
        // the pool.
        Run(0.9f);
        Assert.Equal((true, Vector2.Zero, new Vector2(2, 4)), (node.ActiveSelf, node.WorldPosition, node.LocalScale));
        Run(1.5f);
        Assert.Equal([new Vector2(300, 400)], finishedAt);
        // The turn from 10 to 350 takes the short way, 20 degrees back, and so ends at -10.
        Assert.Equal((true, Vector2.One, -10), (node.ActiveSelf, node.LocalScale, node.Rotation));
        Run(0.2f);
        Assert.False(node.ActiveSelf);

        // The same node comes back from the pool, now under the world root and with its rotation
        // reset.
        _manager.Show(new PfxInfo(Number) { IsWorld = true });
        Assert.Equal(("World", true, 0), (node.Parent?.Name, node.ActiveSelf, node.Rotation));
    }

    /// <summary>
    /// The target is 10 away. Within a threshold of 50 the effect first goes the full 80 towards
    /// it, to 100 + 80 = 180 or 100 - 80 = 20 at half time, and then returns to the target. With a
    /// threshold of 5 it moves straight and is at 105 halfway.
    /// </summary>
    [Theory]
    [InlineData(110, 50, 180)]
    [InlineData(90, 50, 20)]
    [InlineData(110, 5, 105)]
    public void A_near_target_is_reached_by_a_jump(float target, float threshold, float atHalfTime)
    {
        var node = ShowOwned(new PfxInfo(Number)
        {
            Duration = 1,
            OriginPos = new Vector2(100, 0),
            TargetPos = new Vector2(target, 0),
            Move = new MoveDesc { IsEnable = true, Threshold = new Vector2(threshold, 0), Distance = new Vector2(80) },
        }).Node;

        Run(0.5f);
        Assert.Equal(atHalfTime, node.WorldPosition.X, 0.01f);
        Run(1);
        Assert.Equal(0, Vector2.Distance(new Vector2(target, 0), node.WorldPosition), 0.01f);
    }

    [Fact]
    public void A_settings_asset_overrides_only_what_it_sets_and_a_loop_shows_until_it_is_recycled()
    {
        var info = new PfxInfo(Number)
        {
            InfoAssetType = Looping,
            DelayTime = 0.5f,
            TargetPos = new Vector2(8, 0),
            Move = new MoveDesc { IsEnable = true },
        };
        var effect = ShowOwned(info);
        var node = effect.Node;
        // The asset's delay of 0 counts as not set, so the delay of 0.5 stands and the node is
        // still hidden. The sorting order of 7 does come from the asset.
        Assert.Equal((false, 7), (node.ActiveSelf, node.RequireComponent<Canvas>().SortOrder));

        Run(3);
        // After the delay 2.5 seconds have passed in a yoyo of 2, so the effect is a quarter of
        // the way back: 0.75 * 8 = 6. The asset's Move does not set IsEnable and is ignored; its
        // threshold of 1000 would have made this a jump.
        Assert.Equal(6, node.WorldPosition.X, 0.1f);
        // The curve beats the ease: linear progress of 0.75 leaves an alpha of 0.25, while InQuad
        // would leave about 0.44.
        Assert.Equal(0.25f, node.RequireComponent<CanvasGroup>().Alpha, 0.02f);

        _manager.RecyclePfx(info, effect, isDeepRecycle: true);
        Assert.Equal((false, 0), (node.ActiveSelf, _stage.Tweens.PlayingCount));
    }

    [Fact]
    public void An_owned_effect_outlasts_its_run_and_is_pooled_once_however_often_it_is_recycled()
    {
        var info = new PfxInfo(Animated) { Duration = 1 };
        var effect = ShowOwned(info);
        Run(0.5f);
        Assert.Equal(45, effect.Node.Require("Body").Rotation, 0.01f);
        Run(1);
        // The clip is set back to its start when the run ends, but an owned effect stays visible.
        Assert.Equal((true, 0), (effect.Node.ActiveSelf, effect.Node.Require("Body").Rotation));

        _manager.RecyclePfx(info, effect, isDeepRecycle: true);
        _manager.RecyclePfx(info, effect, isDeepRecycle: true);
        // The second recycle adds nothing to the pool: the first request gets the effect back and
        // the next one has to make another.
        Assert.Same(effect, _manager.CreatePfx(info));
        Assert.NotSame(effect, _manager.CreatePfx(info));
    }

    [Theory]
    [InlineData(false, new[] { 1, 2, 3 })]
    [InlineData(true, new[] { 1, 2 })]
    public void A_queue_plays_on_one_effect_and_skips_a_loop(bool lastLoops, int[] expected)
    {
        var played = new List<int>();
        PfxInfo Step(int number) => new(Number) { Duration = 0.2f, OnFinish = _ => played.Add(number) };
        PfxInfo[] steps = [Step(1), Step(2), Step(3) with { IsLoop = lastLoops }];
        _manager.ShowQueue(steps);
        // Each step lasts 0.2 seconds, so at 0.3 the first has finished and the second is under
        // way.
        Run(0.3f);
        Assert.Equal([1], played);
        Run(1);

        Assert.Equal(expected, played);
        Assert.Single(steps.DistinctBy(step => step.Id));
        // A completed queue puts its effect back in the pool, hidden. When the looping step is
        // skipped, the effect stays visible and an error is logged.
        Assert.Equal(lastLoops, Assert.Single(Effects).Node.ActiveSelf);
        Assert.Equal(lastLoops, _machine.Log.Errors.Any(error => error.EndsWith("Pfx can not be loop, skip step")));
    }

    [Fact]
    public void Pools_are_filled_at_once_or_over_frames_and_emptied_on_request()
    {
        _manager.PreloadPfx(Number, 2, isWorld: false);
        _manager.PreloadPfx(Number, 7, isWorld: true, intervalNum: 2);
        List<int> counts = [Effects.Count];
        for (var frame = 0; frame < 4; frame++)
        {
            Run(0.02f);
            counts.Add(Effects.Count);
        }

        // The first preload fills the pool at once. The second tops it up to 7 in all, not by 7,
        // with two effects a frame and the odd one last.
        Assert.Equal([2, 4, 6, 7, 7], counts);
        _manager.UnloadPfx(Number, 3);
        Assert.Equal([false, false, false], Effects.Select(effect => effect.Node.ActiveSelf));
        // A negative number to keep empties the pool, just as 0 would be expected to. The effect
        // shown next is destroyed when it ends, as its type may not be pooled.
        _manager.UnloadPfx(Number, -3);
        _manager.Show(new PfxInfo(NeverPooled));
        Run(0.02f);
        Assert.Empty(Effects);
    }

    [Fact]
    public void Releasing_destroys_every_effect_but_those_that_have_an_owner()
    {
        var owned = ShowOwned(new PfxInfo(Number) { Duration = 5 });
        // This one is still running and those below are waiting in a pool; neither has an owner,
        // so both kinds are destroyed.
        _manager.Show(new PfxInfo(Number) { Duration = 5 });
        _manager.PreloadPfx(Animated, 2, isWorld: false);
        _manager.Release();

        Assert.Equal([owned], Effects);
    }

    [Fact]
    public void Failures_are_logged_and_show_nothing()
    {
        // Logs two errors, one for the missing path and one for the missing behaviour. Settings
        // asset 0 below means none and logs nothing, so the seven calls still give seven messages.
        _manager.Show(new PfxInfo(9));
        _manager.CreatePfx(new PfxInfo(Missing));
        _manager.ShowQueue([]);
        _manager.PreloadPfx(9, 1, isWorld: false);
        _manager.GetInfoAsset(0);
        _manager.GetInfoAsset(9);
        _manager.GetInfoAsset(Missing);

        string[] expected =
        [
            "Pfx 9 asset path is null", "Pfx behaviour is null", "Loading pfx 4 failed", "Pfx info queue is null",
            "Pfx 9 preload failed", "Info asset 9 path is null", "Loading info asset 4 failed",
        ];
        Assert.Equal(expected.Select(text => $"Error: [AbstractPfxManager] {text}"), _machine.Log.Errors);
        Assert.Empty(Effects);
    }

    private PfxBehaviour ShowOwned(PfxInfo info)
    {
        var effect = _manager.CreatePfx(info);
        Assert.NotNull(effect);
        _manager.Show(info, effect);
        return effect;
    }

    private void Run(float seconds)
    {
        // Rounded to whole frames, so that Run(0.9f) gives 45 steps whatever the float product
        // loses.
        for (var frames = MathF.Round(seconds * 50); frames > 0; frames--)
        {
            _stage.Step(0.02f);
        }
    }
}
