namespace Quadrivon.Session.Common;

/// <summary>A block of a scripted round, with the cell that it is meant for.</summary>
public readonly record struct Block(int ID, int TargetX, int TargetY, int Color);
