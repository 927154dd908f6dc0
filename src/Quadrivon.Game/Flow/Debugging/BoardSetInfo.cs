namespace Quadrivon.Game.Flow.Debugging;

/// <summary>A position to try things in, as <see cref="DebugHandler.SetBoard"/> takes it.</summary>
/// <param name="Board">Indexed [x, y]: 1 for a brick, 0 for an empty cell.</param>
/// <param name="Slots">The three shapes on offer.</param>
public sealed record BoardSetInfo(int[,] Board, int[] Slots);
