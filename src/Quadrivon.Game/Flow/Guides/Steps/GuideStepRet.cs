using Quadrivon.Game.Flow.States;

namespace Quadrivon.Game.Flow.Guides.Steps;

/// <summary>What a finished step asks of its group.</summary>
public sealed record GuideStepRet(EGuideStepExitRet ExitRet, EGameState NextGameState = EGameState.Idle);
