/*
 * Stands between game code and the vibrator: requests go to the active module, which receives this
 * engine in Initialize and can call Play to reach the bridge. Until a module is set on a supported
 * device, the module calls do nothing.
 */
using Quadrivon.Engine.Tweens;

namespace Quadrivon.Game.App.Haptics;

/// <summary>Joins a haptics module to the device's vibrator, with a mute switch between them.</summary>
public sealed class TapticEngine : ITapticEngineInternal
{
    private readonly TapticBridgeAndroid _bridge = new();
    private ITapticModuleInternal? _activeModule;
    private bool _isMuted;

    private ITapticModule? UnmutedModule => _isMuted ? null : _activeModule;

    public ITapticEngine SetActiveModule(ITapticModule module)
    {
        if (IsSupported())
        {
            // The module must also implement ITapticModuleInternal, or the cast throws.
            _activeModule = (ITapticModuleInternal)module;
            _activeModule.Initialize(this);
        }

        return this;
    }

    public void PlaySingle(TapticType type) => UnmutedModule?.PlaySingle(type);

    public void PlayCurve(Curve curve, bool randomize) => UnmutedModule?.PlayCurve(curve, randomize);

    /// <summary>
    /// Checks the mute again, because a module holding this engine can call here without passing
    /// UnmutedModule.
    /// </summary>
    public void Play(TapticType type, float duration, float strength)
    {
        if (!_isMuted)
        {
            _bridge.Play(type, duration, strength);
        }
    }

    public void SetMaxChannels(int count) => _activeModule?.SetMaxChannels(count);

    public void Mute() => _isMuted = true;

    public void Unmute() => _isMuted = false;

    public bool IsPlaying() => _activeModule?.IsPlaying() ?? false;

    public bool IsSupported() => _bridge.IsSupported();

    /// <summary>
    /// Runs while muted too, so the module keeps its time.
    /// </summary>
    public void Update() => _activeModule?.Update();
}
