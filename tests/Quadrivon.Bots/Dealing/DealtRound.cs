using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Pipeline;

namespace Quadrivon.Bots.Dealing;

/// <summary>A round as it was dealt in a bot's game.</summary>
/// <param name="Number">Counted from one in each game.</param>
/// <param name="IsSolvable">Whether its three shapes can all be placed in some order.</param>
public sealed record DealtRound(int Number, BitBoard Board, GenResult Deal, bool IsSolvable);
