namespace Quadrivon.Game.App.Shaking.Envelopes;

/// <summary>The first to the fourth power.</summary>
public enum Degree
{
    Linear,
    Quadratic,
    Cubic,
    Quadric,
}
