namespace Quadrivon.Core.Store.Pieces;

/// <summary>Marks a saved piece as a boss.</summary>
public sealed class BossInfo;
