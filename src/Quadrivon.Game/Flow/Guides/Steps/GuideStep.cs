namespace Quadrivon.Game.Flow.Guides.Steps;

/// <summary>One step of a guide. Its group enters it, ticks it until it is finished, and leaves it.</summary>
public abstract class GuideStep(int id)
{
    public int Id { get; } = id;

    public bool Finished { get; protected set; }

    protected GameController Controller
    {
        get => field ?? throw new InvalidOperationException($"Step {Id} has not been given a game.");
        private set;
    }

    public virtual bool CanStart() => false;

    public virtual void Init(GameController controller)
    {
        Controller = controller;
        Finished = false;
    }

    public virtual void OnEnter()
    {
    }

    public virtual void OnTick()
    {
    }

    public virtual GuideStepRet? OnExit() => null;
}
