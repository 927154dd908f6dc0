namespace Quadrivon.Game.App.Haptics;

/// <summary>A kind of pulse that curves are played with.</summary>
/// <param name="Duration">In seconds.</param>
/// <param name="Strength">From 0 to 1.</param>
internal readonly record struct TapticChain(float Duration, float Strength, TapticType TapticType);
