namespace Quadrivon.Board.Results;

/// <summary>An item that a piece leaves for the player to collect.</summary>
public sealed record DropInfo(int CollectId, int CollectCount = 1);
