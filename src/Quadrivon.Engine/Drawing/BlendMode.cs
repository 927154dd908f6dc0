namespace Quadrivon.Engine.Drawing;

public enum BlendMode
{
    Normal,

    /// <summary>Adds light to what lies below.</summary>
    Additive,
}
