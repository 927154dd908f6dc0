using System.Numerics;

namespace Quadrivon.Engine.Input;

/// <summary>Where the finger is and where it came down, in screen pixels from the bottom left.</summary>
/// <param name="ClickCount">The number of this press in a quick run of clicks in one place.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, int ClickCount = 1);
