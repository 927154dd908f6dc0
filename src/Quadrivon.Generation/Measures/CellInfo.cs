namespace Quadrivon.Generation.Measures;

/// <summary>A cell's state and surroundings.</summary>
/// <param name="Val">Whether the cell is filled.</param>
/// <param name="Border">How many of its sides lie on the board's edge.</param>
/// <param name="TureAdj">Its filled neighbours.</param>
/// <param name="FalseAdj">Its empty neighbours.</param>
public readonly record struct CellInfo(bool Val, int Border, int TureAdj, int FalseAdj)
{
    /// <summary>Its neighbours of the opposite state.</summary>
    public int Adj => Val ? FalseAdj : TureAdj;
}
