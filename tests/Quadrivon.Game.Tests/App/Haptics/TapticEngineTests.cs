/*
 * Checks which vibrator calls the taptic engine makes for single taps and for curves, by comparing
 * the texts recorded by the scripted vibrator. Start describes the phone, opens a stage and builds
 * the engine, so a test sets the vibrator's switches before it. Run then drives stage and engine
 * frame by frame, which only curves need: a single tap is recorded as soon as it is requested.
 */
using Quadrivon.Engine;
using Quadrivon.Engine.Tweens;
using Quadrivon.Fakes;
using Quadrivon.Game.App.Haptics;
using Quadrivon.Platform.Logging;
using Quadrivon.Platform.Native;

namespace Quadrivon.Game.Tests.App.Haptics;

public sealed class TapticEngineTests : IDisposable
{
    private readonly TestMachine _machine = new();
    private readonly ScriptedVibrator _vibrator;

    public TapticEngineTests() => _vibrator = new ScriptedVibrator(_machine.Native);

    public void Dispose() => _machine.Dispose();

    /// <summary>
    /// The rows for levels 25 and 26 mark the border: from 26 on a pattern is wrapped in an effect
    /// with amplitudes, while at 25 the bare timings or milliseconds go straight to vibrate.
    /// Vibrate passes its bare 500 even at level 33.
    /// </summary>
    [Theory]
    [InlineData(26, TapticType.Success, "createWaveform(0,10,100,10 0,30,0,40 -1)")]
    [InlineData(33, TapticType.Warning, "createWaveform(0,10,100,10 0,50,0,40 -1)")]
    [InlineData(33, TapticType.Failure, "createWaveform(0,10,100,10 0,60,0,40 -1)")]
    [InlineData(33, TapticType.Light, "createOneShot(20 40)")]
    [InlineData(33, TapticType.Selection, "createOneShot(20 40)")]
    [InlineData(33, TapticType.Medium, "createOneShot(10 60)")]
    [InlineData(33, TapticType.Heavy, "createOneShot(80 150)")]
    [InlineData(33, TapticType.Vibrate, "500")]
    [InlineData(33, TapticType.None, null)]
    [InlineData(33, TapticType.Curve, null)]
    [InlineData(25, TapticType.Success, "0,10,100,10 -1")]
    [InlineData(25, TapticType.Heavy, "80")]
    public void Each_kind_has_its_pattern(int api, TapticType type, string? pattern)
    {
        Start($"Android OS 8 / API-{api} (build-7)").PlaySingle(type);

        Assert.Equal(pattern, _vibrator.Played.SingleOrDefault());
    }

    [Fact]
    public void Without_effects_a_pulse_is_played_plain_and_a_waveform_not_at_all()
    {
        _vibrator.HasEffects = false;
        var engine = Start();

        engine.PlaySingle(TapticType.Success);
        engine.PlaySingle(TapticType.Light);

        // Only the light tap is left, as its bare 20 ms. The success pattern, asked for first,
        // neither plays nor keeps the next tap from playing.
        Assert.Equal(["20"], _vibrator.Played);
    }

    [Fact]
    public void A_system_description_without_a_level_falls_back_on_the_devices_own()
    {
        // The description passed to Start has no API number, so the level must come from here. At
        // 30 it is high enough for effects, which the recorded createOneShot proves.
        _machine.Native.Returns("android.os.Build$VERSION", "SDK_INT", 30);

        Start("Home-made system").PlaySingle(TapticType.Light);

        Assert.Equal(["createOneShot(20 40)"], _vibrator.Played);
    }

    [Fact]
    public void A_device_without_a_vibrator_plays_nothing()
    {
        _vibrator.IsFitted = false;
        var engine = Start();

        engine.PlaySingle(TapticType.Heavy);
        engine.PlayCurve(Curve.Parse("0: 1, 1: 1"), randomize: false);

        Assert.False(engine.IsSupported() || engine.IsPlaying());
        Assert.Empty(_vibrator.Played);
    }

    [Fact]
    public void A_vibrator_that_has_gone_is_logged_with_its_stack_and_the_caller_goes_on()
    {
        var engine = Start();
        // This takes the place of the recording handler, and only after Start, so the engine has
        // been set up with a vibrator that worked.
        _machine.Native.On("android.os.Vibrator", "vibrate", _ => throw new NativeException("No such object."));

        engine.PlaySingle(TapticType.Heavy);
        engine.PlaySingle(TapticType.Success);

        Assert.Equal(2, _machine.Log.Entries.Count(entry => entry is { Level: LogLevel.Exception, StackTrace.Length: > 0 }));
    }

    /// <summary>
    /// Two limits meet here: the curve's value picks the pulse, and the time to the next key must
    /// hold it. With a key at 0.3 s nothing plays at all, although the last row shows that a 190 ms
    /// pulse exists, so a choice that does not fit is dropped and not shortened.
    /// </summary>
    [Theory]
    [InlineData("0: 0.04, 9: 0.04", false, "")]
    [InlineData("0: 0.55, 9: 0.55", false, "64")]
    [InlineData("0: 0.55, 9: 0.55", true, "64 190")]
    [InlineData("0: 7, 9: 7", false, "500")]
    [InlineData("0: 1, 0.3: 1, 9: 1", false, "")]
    [InlineData("0: 1, 0.45: 1, 9: 1", true, "190 420")]
    public void A_curve_plays_the_strongest_pulse_that_is_not_too_strong_and_ends_before_the_next_key(
        string curve, bool randomize, string durations)
    {
        var engine = Start();
        // Twenty channels for twenty frames of 1 ms let each frame start a pulse, so the random
        // rows get many draws while the curve hardly advances.
        engine.SetMaxChannels(20);
        engine.PlayCurve(Curve.Parse(curve), randomize);

        Run(engine, frames: 20, deltaTime: 0.001f);

        // Except drops the one empty entry that splitting an empty expectation gives. Both sides
        // are made distinct and sorted because random draws repeat and come in no fixed order.
        Assert.Equal(
            durations.Split(' ').Except([""]).Select(ms => $"createOneShot({ms} 255)").Order(),
            _vibrator.Played.Distinct().Order());
    }

    [Fact]
    public void A_curve_starts_one_pulse_a_frame_until_its_five_channels_are_busy()
    {
        var engine = Start();
        engine.PlayCurve(Curve.Parse("0: 1, 2: 1"), randomize: false);

        Run(engine, frames: 3);
        Assert.Equal(3, _vibrator.Played.Count);
        // After 23 frames, or 0.38 s, the first five pulses still hold their channels. By frame
        // 43, or 0.72 s, these have come free and been filled once more, which makes ten.
        Run(engine, frames: 20);
        Assert.Equal(5, _vibrator.Played.Count);
        Run(engine, frames: 20);
        Assert.Equal(10, _vibrator.Played.Count);
    }

    [Fact]
    public void A_muted_curve_runs_silently_to_its_end_and_no_other_replaces_it()
    {
        var engine = Start();
        engine.PlayCurve(Curve.Parse("0: 1, 0.5: 1"), randomize: false);
        // This 9 s curve must be ignored. Had it replaced the first, the engine would still be
        // playing after the 31 frames below, whereas 0.5 s is over at frame 30.
        engine.PlayCurve(Curve.Parse("0: 1, 9: 1"), randomize: false);
        engine.Mute();
        engine.PlaySingle(TapticType.Heavy);

        Run(engine, frames: 29);
        Assert.True(engine.IsPlaying());
        Run(engine, frames: 2);
        Assert.False(engine.IsPlaying());
        Assert.Empty(_vibrator.Played);

        engine.Unmute();
        engine.PlaySingle(TapticType.Heavy);
        // A single entry also shows that the tap asked for while muted was dropped, not kept for
        // later.
        Assert.Single(_vibrator.Played);
    }

    private static void Run(ITapticEngine engine, int frames, float deltaTime = 1 / 60f)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // Update is given no time, so the stage is stepped first to move the clock on.
            Stage.Current.Step(deltaTime);
            engine.Update();
        }
    }

    private ITapticEngine Start(string system = "Android OS 13 / API-33")
    {
        _machine.Restart(machine => machine with { App = machine.App with { OperatingSystem = system } });
        // The new stage becomes Stage.Current, which Run steps.
        _ = new Stage();
        return new TapticEngine().SetActiveModule(new TapticAnimationCurveImpl());
    }
}
