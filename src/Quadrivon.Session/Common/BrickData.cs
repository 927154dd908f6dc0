namespace Quadrivon.Session.Common;

/// <summary>A brick of a scripted board.</summary>
public readonly record struct BrickData(int BlockId, int X, int Y, int Color);
