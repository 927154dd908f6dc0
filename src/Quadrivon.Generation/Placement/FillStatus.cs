namespace Quadrivon.Generation.Placement;

/// <summary>The best that a shape can do on a board. Rules combine these into masks.</summary>
[Flags]
public enum FillStatus
{
    CannotFill = 1,
    CanFill = 2,
    FillAndEliminate = 4,
}
