namespace Quadrivon.Game.Flow.Tutorial;

/// <summary>What the player is shown in a round of the tutorial.</summary>
/// <param name="Round">Counted from 1.</param>
public sealed record TutorialStepInfo(int Round, HandAnimInfo HandAnimInfo);
