using Quadrivon.Generation.Shapes;

namespace Quadrivon.Generation.Runners.Puzzles;

/// <summary>A position at which a shape would fit but for a few filled cells in one line.</summary>
/// <param name="StinkPos">Those cells, as bits.</param>
public sealed record StinkingResult(Block Block, Point Pos, ulong StinkPos);
