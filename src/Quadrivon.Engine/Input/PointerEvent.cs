using System.Numerics;

namespace Quadrivon.Engine.Input;

/// <summary>Where the finger is and where it came down, in screen pixels from the bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition);
