using Quadrivon.Engine.Scene;

namespace Quadrivon.Engine.Layout;

/// <summary>
/// Cuts off, for the eye and for the pointer, whatever part of the branch lies outside the rectangle.
/// </summary>
public sealed class RectMask : Component;
