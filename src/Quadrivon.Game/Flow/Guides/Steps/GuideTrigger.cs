namespace Quadrivon.Game.Flow.Guides.Steps;

/// <summary>For a guide that starts on something that happens in play. The tutorial needs none.</summary>
public class GuideTrigger
{
    public virtual bool CanStart(object? param) => false;

    public virtual void DoAction()
    {
    }
}
