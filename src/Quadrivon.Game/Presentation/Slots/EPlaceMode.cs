namespace Quadrivon.Game.Presentation.Slots;

/// <summary>Who moves a slot's block.</summary>
public enum EPlaceMode
{
    /// <summary>The program does; the pointer is ignored.</summary>
    Auto = 0,
    Manual = 1,
}
