/*
 * Turns haptic requests into calls on the Android vibrator service. Play either makes one custom
 * pulse or looks up the fixed pattern of the type, and both ways end in Vibrate. From API level 26
 * on, Pulse and DoubleTap first build an effect object that carries amplitudes; below that level
 * they pass bare timings. The level is read on first need and then kept.
 */
using System.Globalization;
using Quadrivon.Game.App.Device;
using Quadrivon.Platform;
using Quadrivon.Platform.Logging;
using Quadrivon.Platform.Native;

namespace Quadrivon.Game.App.Haptics;

/// <summary>Plays haptics on the phone's vibrator. Times are in milliseconds, amplitudes from 1 to 255.</summary>
public sealed class TapticBridgeAndroid : ITapticBridge
{
    /// <summary>The first API level whose vibrator takes amplitudes.</summary>
    private const int MIN_SDK_VERSION = 26;

    private const long LightDuration = 20;
    private const long MediumDuration = 10;
    private const long HeavyDuration = 80;
    private const long PlainDuration = 500;
    private const int LightAmplitude = 40;
    private const int MediumAmplitude = 60;
    private const int HeavyAmplitude = 150;
    private const int FullAmplitude = 255;
    private const int NoRepeat = -1;

    // Off, on, off, on.
    private static readonly long[] _doubleTapPattern = [0, 10, 100, 10];
    /// <summary>
    /// Each entry is the amplitude for the timing at the same index in _doubleTapPattern, so the
    /// arrays must keep equal lengths; the zeros are the pauses.
    /// </summary>
    private static readonly int[] _successPatternAmplitude = [0, 30, 0, 40];
    private static readonly int[] _warningPatternAmplitude = [0, 50, 0, 40];
    private static readonly int[] _failurePatternAmplitude = [0, 60, 0, 40];

    /// <summary>
    /// Looked up once, at construction. If it is null, IsSupported answers false and Vibrate does
    /// nothing.
    /// </summary>
    private readonly NativeObject? _androidVibrator =
        Native.Call<NativeObject>(NativeObject.CurrentActivity, "getSystemService", "vibrator");

    private int? _sdkVersion;

    private static INativeBridge Native => Machine.Current.Native;

    private bool TakesEffects => (_sdkVersion ??= ReadSdkVersion()) >= MIN_SDK_VERSION;

    public bool IsSupported() => _androidVibrator is not null && Native.Call<bool>(_androidVibrator, "hasVibrator");

    /// <remarks>A vibrator that the system no longer has is logged: a haptic is never worth a broken handler.</remarks>
    public void Play(TapticType type, float duration, float strength)
    {
        try
        {
            // Both values must be positive for a custom pulse; a zero in either selects the fixed
            // pattern of the type. Seconds become milliseconds, so 0.25 gives 250.
            if (duration > 0 && strength > 0)
            {
                Pulse((long)(duration * 1000), FullAmplitude);
            }
            else
            {
                PlayPattern(type);
            }
        }
        catch (NativeException error)
        {
            Log.Exception(error);
        }
    }

    // The system describes itself as in "Android OS 13 / API-33 (...)".
    private static int ReadSdkVersion()
    {
        var description = Machine.Current.App.OperatingSystem;
        // For "API-33 (" the slice starts at "33", and the three characters "33 " parse to 33
        // because trailing white space is allowed. Without a hyphen IndexOf gives -1, the slice
        // starts at the beginning, and text that is no number leads to the native query.
        var digits = description.AsSpan(description.IndexOf('-') + 1);
        return int.TryParse(digits[..Math.Min(3, digits.Length)], CultureInfo.InvariantCulture, out var level)
            ? level
            : AndroidNativeBridge.GetSDKVersion();
    }

    /// <summary>
    /// Returns null when the native call fails, and the callers differ in what follows: Pulse falls
    /// back to the bare duration, DoubleTap stays silent.
    /// </summary>
    private static NativeObject? CreateEffect(string kind, params object[] arguments)
    {
        try
        {
            return Native.CallStatic<NativeObject>(AndroidClasses.VibrationEffect, kind, arguments);
        }
        catch (NativeException)
        {
            return null;
        }
    }

    private void PlayPattern(TapticType type)
    {
        // None and Curve have no case here, so they play nothing.
        switch (type)
        {
            case TapticType.Success:
                DoubleTap(_successPatternAmplitude);
                break;
            case TapticType.Warning:
                DoubleTap(_warningPatternAmplitude);
                break;
            case TapticType.Failure:
                DoubleTap(_failurePatternAmplitude);
                break;
            case TapticType.Light or TapticType.Selection:
                Pulse(LightDuration, LightAmplitude);
                break;
            case TapticType.Medium:
                Pulse(MediumDuration, MediumAmplitude);
                break;
            case TapticType.Heavy:
                Pulse(HeavyDuration, HeavyAmplitude);
                break;
            case TapticType.Vibrate:
                Vibrate(PlainDuration);
                break;
        }
    }

    private void Pulse(long duration, int amplitude) =>
        Vibrate(TakesEffects && CreateEffect("createOneShot", duration, amplitude) is { } effect ? effect : duration);

    private void DoubleTap(int[] amplitudes)
    {
        if (!TakesEffects)
        {
            Vibrate(_doubleTapPattern, NoRepeat);
        }
        else if (CreateEffect("createWaveform", _doubleTapPattern, amplitudes, NoRepeat) is { } effect)
        {
            Vibrate(effect);
        }
    }

    /// <summary>
    /// The arguments are handed on as they come, and their number and types pick the Java overload:
    /// an effect, a duration, or a pattern with its repeat index.
    /// </summary>
    private void Vibrate(params object[] arguments)
    {
        if (_androidVibrator is not null)
        {
            Native.Call(_androidVibrator, "vibrate", arguments);
        }
    }
}
