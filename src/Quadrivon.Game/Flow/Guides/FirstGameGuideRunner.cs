namespace Quadrivon.Game.Flow.Guides;

/// <summary>Starts the tutorial's game. From there the controller's guide state does the work.</summary>
public sealed class FirstGameGuideRunner(GameController controller) : BaseGuideRunner
{
    public GameController Controller { get; } = controller;

    public override void OnEnter()
    {
        State = ERunnerState.Running;
        Controller.StartGuide();
    }

    public override void OnTick()
    {
    }

    public override void OnBreak() => State = ERunnerState.Break;

    public override void OnExit()
    {
    }

    public void SetGuideFinished() => State = ERunnerState.Finish;
}
