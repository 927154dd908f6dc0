namespace Quadrivon.Game.App.Shaking.Envelopes;

/// <summary>Steers the strength of a running shake.</summary>
public interface IAmplitudeController
{
    /// <summary>Heads for a strength from 0 to 1. Heeded under manual control, until <see cref="Finish"/>.</summary>
    void SetTargetAmplitude(float value);

    /// <summary>Fades the shake out and ends it.</summary>
    void Finish();

    void FinishImmediately();
}
