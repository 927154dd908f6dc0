using Quadrivon.Game.Flow.Guides.Steps;
using Quadrivon.Game.Flow.Tutorial;

namespace Quadrivon.Game.Flow.States;

/// <summary>Runs the tutorial, after which the same game goes on as an ordinary one.</summary>
public sealed class StateGuide : GameState
{
    /// <summary>Null unless it is running.</summary>
    private GuideGroup? _guideGroup;

    protected override void OnEnter()
    {
        _guideGroup = new TutorialGroup();
        _guideGroup.Init(Host);
        _guideGroup.Enter();
    }

    protected override void OnTick()
    {
        _guideGroup?.Tick();
        if (_guideGroup is { Finished: true })
        {
            _guideGroup.Exit();
            Host.GuideRunner?.SetGuideFinished();
            ChangeState(_guideGroup.NextGameState);
            _guideGroup = null;
        }
    }
}
