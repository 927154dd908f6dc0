namespace Quadrivon.Game.App.Shaking.Envelopes;

/// <summary>Who steers an envelope.</summary>
public enum EnvelopeControlMode
{
    /// <summary>Rises, holds and fades by itself.</summary>
    Auto,

    /// <summary>Holds its target until it is given another.</summary>
    Manual,
}
