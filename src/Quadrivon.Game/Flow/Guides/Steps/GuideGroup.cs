using Quadrivon.Game.Flow.States;
using Quadrivon.Session.Progress;

namespace Quadrivon.Game.Flow.Guides.Steps;

/// <summary>The steps of one guide, in order.</summary>
public abstract class GuideGroup(EGuideType type, EGameState nextGameState)
{
    public EGuideType Type { get; } = type;

    /// <summary>Where the game goes when the group is finished.</summary>
    public EGameState NextGameState { get; } = nextGameState;

    public bool Finished { get; protected set; }

    public virtual void Init(GameController controller)
    {
    }

    public virtual bool CanStart(object? param) => false;

    public virtual void Prepare(GameController controller)
    {
    }

    public virtual void Enter()
    {
    }

    public virtual void Tick()
    {
    }

    public virtual void Exit()
    {
    }
}
