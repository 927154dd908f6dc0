using Quadrivon.Engine.Tweens;

namespace Quadrivon.Game.App.Haptics;

/// <summary>Haptics as the game plays them.</summary>
public interface ITapticEngine
{
    /// <summary>Takes the module on, unless the device cannot vibrate; without a module nothing plays.</summary>
    ITapticEngine SetActiveModule(ITapticModule module);

    void PlaySingle(TapticType type);

    void PlayCurve(Curve curve, bool randomize);

    void SetMaxChannels(int count);

    void Mute();

    void Unmute();

    bool IsPlaying();

    bool IsSupported();

    void Update();
}
