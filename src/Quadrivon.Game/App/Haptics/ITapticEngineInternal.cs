namespace Quadrivon.Game.App.Haptics;

/// <summary>The engine as its module sees it.</summary>
public interface ITapticEngineInternal : ITapticEngine
{
    /// <inheritdoc cref="ITapticBridge.Play"/>
    void Play(TapticType type, float duration, float strength);
}
