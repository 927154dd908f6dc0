namespace Quadrivon.Game.Flow.States;

/// <summary>How far an offer of revival has come.</summary>
public enum ERevivalState
{
    CountDown = 0,
    Timeout = 1,
    WaitAdFinish = 2,
    PlayAdFailed = 3,
    AdFinish = 4,
    Over = 5,
}
