namespace Quadrivon.Session.Replay.Actions;

/// <summary>One entry of a recorded game.</summary>
public abstract record BaseAction
{
    public string GameId { get; init; } = "";

    /// <summary>The action's place in its game.</summary>
    public virtual int GetSeqId() => 0;
}
