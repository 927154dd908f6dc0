namespace Quadrivon.Bots;

/// <summary>A slot's block, and the cell for its anchor.</summary>
public readonly record struct BotMove(int Slot, int X, int Y);
