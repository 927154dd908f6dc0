/*
 * Names the phases a game moves through, one value per state.
 */
namespace Quadrivon.Game.Flow.States;

public enum EGameState
{
    /// <summary>The player's turn.</summary>
    Idle = 0,
    Failure = 1,
    RoundStart = 2,
    RoundEnd = 3,
    Revival = 4,
    Guide = 5,
    GameStart = 6,
}
