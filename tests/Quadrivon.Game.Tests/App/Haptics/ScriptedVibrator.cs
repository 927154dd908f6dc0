/*
 * Answers the Android vibrator calls made through a scripted native bridge and keeps a text of
 * what was played. An effect is a native object whose State already spells out the call that
 * created it, so the vibrate handler only has to print its arguments. The handlers read IsFitted
 * and HasEffects when they are called, not when they are registered, so a test can still flip
 * either after construction.
 */
using Quadrivon.Fakes;
using Quadrivon.Platform.Native;

namespace Quadrivon.Game.Tests.App.Haptics;

/// <summary>A phone's vibrator service that writes down what it is asked to play.</summary>
internal sealed class ScriptedVibrator
{
    private const string Service = "android.os.Vibrator";
    private const string Effect = "android.os.VibrationEffect";

    public ScriptedVibrator(ScriptedNativeBridge native)
    {
        native.On(NativeObject.CurrentActivity.ClassName, "getSystemService", call =>
            call.Arguments is ["vibrator"] ? new NativeObject(Service) : null);
        native.On(Service, "hasVibrator", _ => IsFitted);
        native.On(Service, "vibrate", call => Played.Add(Describe(call.Arguments)));
        native.On(Effect, "createOneShot", CreateEffect);
        native.On(Effect, "createWaveform", CreateEffect);
    }

    public bool IsFitted { get; set; } = true;

    public bool HasEffects { get; set; } = true;

    /// <summary>Such as "createOneShot(20 40)", or the bare arguments where no effect was made.</summary>
    public List<string> Played { get; } = [];

    /// <summary>
    /// Arguments are parted by blanks and array items by commas, so timings of 0 and 10 with a
    /// repeat of -1 read "0,10 -1".
    /// </summary>
    private static string Describe(object?[] arguments) => string.Join(' ', arguments.Select(argument => argument switch
    {
        NativeObject effect => effect.State,
        Array numbers => string.Join(',', numbers.Cast<object>()),
        _ => argument,
    }));

    private NativeObject CreateEffect(NativeCall call) => HasEffects
        ? new NativeObject(Effect, $"{call.Member}({Describe(call.Arguments)})")
        : throw new NativeException("The class is missing.");
}
