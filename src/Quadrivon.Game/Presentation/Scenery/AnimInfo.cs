namespace Quadrivon.Game.Presentation.Scenery;

/// <summary>The clips of a piece of scenery: the one in which it grows, and the one in which it then idles.</summary>
public readonly record struct AnimInfo(string GrowStr, string IdleStr);
