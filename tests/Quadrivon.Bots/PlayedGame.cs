namespace Quadrivon.Bots;

/// <summary>How a driven game went.</summary>
/// <param name="IsFinished">False when it was stopped at the limit of rounds.</param>
public sealed record PlayedGame(int Score, int Rounds, int BestCombo, int BoardClears, bool IsFinished);
