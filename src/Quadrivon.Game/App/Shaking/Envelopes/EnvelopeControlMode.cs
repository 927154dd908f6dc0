namespace Quadrivon.Game.App.Shaking.Envelopes;

public enum EnvelopeControlMode
{
    /// <summary>Rises, holds and fades by itself.</summary>
    Auto,

    /// <summary>Holds its target until it is given another.</summary>
    Manual,
}
