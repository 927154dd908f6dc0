namespace Quadrivon.Game.Flow.Guides;

public enum ERunnerState
{
    /// <summary>Broken off before its end.</summary>
    Break = -1,
    NotRunning = 0,
    Running = 1,
    Finish = 2,
}
