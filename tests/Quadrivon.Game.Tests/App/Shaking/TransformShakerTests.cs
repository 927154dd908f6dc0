/*
 * Drives the transform shaker at a fixed 50 frames a second and checks the positions and rotations
 * it gives to scene objects. A test hands a shake to the shaker, directly or through a preset, and
 * calls Run, which steps stage and shaker together and returns where the object ended up. Frame
 * counts therefore stand for times: 50 frames are one second.
 */
using System.Numerics;
using Quadrivon.Engine;
using Quadrivon.Engine.Scene;
using Quadrivon.Fakes;
using Quadrivon.Game.App.Shaking;

namespace Quadrivon.Game.Tests.App.Shaking;

public sealed class TransformShakerTests : IDisposable
{
    private const float Frame = 1 / 50f;

    /// <summary>
    /// With no attack time a kick is at full strength in its first frame, so a single Run(1) can
    /// check it.
    /// </summary>
    private static readonly KickShake.Params _instantKick = new()
    {
        Strength = new Displacement(Vector3.One, Vector3.One),
        AttackTime = 0,
    };

    /// <summary>
    /// Initializers run in the order written, so the machine is up before the stage, and the stage
    /// before the object.
    /// </summary>
    private readonly TestMachine _machine = new();
    private readonly Stage _stage = new();
    private readonly SceneObject _node = new("Shaken");
    private readonly TransformShaker _shaker = new();

    public TransformShakerTests() => _shaker.Init();

    public void Dispose() => _machine.Dispose();

    [Fact]
    public void A_short_shake_swings_through_shrinking_waypoints_and_lets_go_at_rest()
    {
        // At this rate a leg takes two frames, and the turn at its end a third.
        _shaker.ShakePresets.ShortShake2D(_node, positionStrength: 10, rotationStrength: 0, freq: 30, numBounces: 6);

        var previous = Vector2.Zero;
        for (var leg = 0; leg <= 6; leg++)
        {
            var waypoint = Run(3);
            // The reach falls with the square of what is left: 10 at leg 0, 2.5 at leg 3 and 0 at
            // leg 6.
            Assert.Equal(10 * MathF.Pow(1 - (leg / 6f), 2), waypoint.Length(), tolerance: 1e-4f);
            // The product is zero on the first leg, which has no predecessor, and on the last,
            // which ends at rest; hence not strictly negative.
            Assert.True(Vector2.Dot(waypoint, previous) <= 0, "Each leg heads back the way it came.");
            Assert.Equal(0, _node.Rotation);
            previous = waypoint;
        }

        // The object is moved by hand twice. The shaker puts it back to rest once more, then
        // leaves the second move alone, which shows it has let go.
        _node.LocalPosition = Vector2.One;
        Assert.Equal(Vector2.Zero, Run(1));
        _node.LocalPosition = Vector2.One;
        Assert.Equal(Vector2.One, Run(1));
    }

    /// <summary>
    /// The way out counts as a leg besides the bounces, at two frames each: 0 bounces finish in
    /// frame 2, and 3 bounces in frame 8.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_bounce_without_a_frequency_turns_every_second_frame(int bounces)
    {
        var shake = new BounceShake(new BounceShake.Params { Freq = 0, NumBounces = bounces });
        _shaker.Shake(_node, shake);

        Run((2 * bounces) + 1);
        Assert.False(shake.IsFinished);
        Run(1);
        Assert.True(shake.IsFinished);
    }

    [Fact]
    public void Shakes_of_one_object_add_up_and_leave_others_alone()
    {
        var other = new SceneObject("Other");
        _shaker.StrengthMultiplier = 2;
        _shaker.Shake(_node, new KickShake(_instantKick, new Displacement(Vector3.UnitX, Vector3.UnitZ)));
        _shaker.Shake(_node, new KickShake(_instantKick, new Displacement(Vector3.UnitY, Vector3.UnitZ)));
        _shaker.Shake(other, new KickShake(_instantKick, new Displacement(-Vector3.UnitX, Vector3.Zero)));

        // Each kick turns by 1, so (1 + 1) times the multiplier 2 gives 4. The tuple is evaluated
        // from left to right, so the rotation is read after the frame has run.
        Assert.Equal((new Vector2(2, 2), 4), (Run(1), _node.Rotation));
        Assert.Equal((new Vector2(-2, 0), 0), (other.LocalPosition, other.Rotation));
        // Seven frames in, half of the push is left; ten more and it is gone.
        Assert.Equal(1, Run(6).X, tolerance: 1e-4f);
        Assert.Equal((Vector2.Zero, 0), (Run(10), _node.Rotation));
    }

    /// <summary>
    /// The source lies to the left, so the push points right in the world. Under a parent turned by
    /// 90 degrees that is straight down, hence (0, -strength). Without attenuation even a distance
    /// of 80 leaves the full push.
    /// </summary>
    [Theory]
    [InlineData(5, true, 1)]
    [InlineData(35, true, 0.25f)]
    [InlineData(80, true, 0)]
    [InlineData(80, false, 1)]
    public void A_kick_pushes_away_from_its_source_in_the_objects_own_frame_and_fades_with_distance(
        float distance, bool attenuate, float strength)
    {
        _node.SetParent(new SceneObject("Turned") { Rotation = 90 });
        _shaker.Shake(_node, new KickShake(_instantKick, new Vector3(-distance, 0, 0), attenuate));

        Assert.Equal(0, Vector2.Distance(new Vector2(0, -strength), Run(1)), tolerance: 1e-4f);
    }

    /// <summary>
    /// At 0.02 s a frame, a duration of 0.5 s dies down after about 0.6 s, and a duration of 0
    /// still gives a shake of about 1.1 s.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 30)]
    [InlineData(0, 55)]
    public void An_explosion_trembles_within_its_strength_and_dies_down_in_its_time(float duration, int frames)
    {
        _shaker.ShakePresets.Explosion2D(_node, positionStrength: 10, rotationStrength: 0, duration);

        // ToList runs the frames once; left lazy, each of the two checks below would step the
        // shake further. The ten extra frames let its end be seen.
        var path = Enumerable.Range(0, frames + 10).Select(_ => Run(1)).ToList();

        Assert.InRange(path.Max(point => Math.Max(Math.Abs(point.X), Math.Abs(point.Y))), 0.5f, 5);
        Assert.InRange(path.FindLastIndex(point => point != Vector2.Zero), frames - 1, frames + 2);
    }

    [Fact]
    public void A_steered_shake_lasts_until_it_is_told_to_finish()
    {
        var shake = new PerlinShake(new PerlinShake.Params(), manualStrengthControl: true);
        _shaker.Shake(_node, shake);
        // With manual control an amplitude of zero only stills the shake: 100 frames later it is
        // not finished and can be raised again.
        shake.AmplitudeController.SetTargetAmplitude(0);
        Run(100);
        Assert.Equal((false, 0), (shake.IsFinished, _node.Rotation));

        shake.AmplitudeController.SetTargetAmplitude(1);
        Run(100);
        Assert.NotEqual(0, _node.Rotation);

        shake.AmplitudeController.Finish();
        // Once finishing has begun, a new target no longer revives the shake. It ends between 45
        // and 55 frames later, so after about a second.
        shake.AmplitudeController.SetTargetAmplitude(1);
        Run(45);
        Assert.False(shake.IsFinished);
        Run(10);
        Assert.True(shake.IsFinished);
    }

    private Vector2 Run(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            _stage.Step(Frame);
            // Update is given no time, so the stage has to be stepped before it.
            _shaker.Update();
        }

        return _node.LocalPosition;
    }
}
