using System.Numerics;

namespace Quadrivon.Engine.Input;

/// <param name="Position">In screen pixels from the bottom left.</param>
/// <param name="IsDirect">Only a direct touch of the screen presses or drags anything.</param>
public readonly record struct Touch(Vector2 Position, bool IsDirect = true);
