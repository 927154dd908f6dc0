namespace Quadrivon.Game.Flow.Guides;

/// <summary>One run of a guide, as the <see cref="GuideManager"/> drives it.</summary>
public abstract class BaseGuideRunner
{
    public ERunnerState State { get; protected set; }

    public abstract void OnEnter();

    public abstract void OnTick();

    public abstract void OnBreak();

    public abstract void OnExit();

    public virtual ERunnerState GetRunnerState() => State;
}
