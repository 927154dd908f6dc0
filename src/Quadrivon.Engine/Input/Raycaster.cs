using Quadrivon.Engine.Scene;

namespace Quadrivon.Engine.Input;

/// <summary>The input switch of a branch: while it is disabled, presses pass through to whatever lies below.</summary>
public sealed class Raycaster : Component;
