namespace Quadrivon.Game.App.Shaking.Envelopes;

public enum Degree
{
    Linear,
    Quadratic,
    Cubic,
    Quadric,
}
