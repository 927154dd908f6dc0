using Quadrivon.Core;

namespace Quadrivon.Game.Presentation.Blocks.Machines;

/// <summary>The piece that a machine starts with.</summary>
/// <param name="AniName">The element's name, with which its clips' names begin.</param>
public sealed record FsmInitData(
    string AniName,
    int Health,
    Vector2Int Size = default,
    bool IsLock = false,
    FsmStateId DefaultState = FsmStateId.Idle);
