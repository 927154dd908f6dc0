namespace Quadrivon.Generation.Pipeline.Steps;

/// <summary>What a runner rule is looked up by.</summary>
public readonly record struct RunnerKey(int LevelId, int RoundType);
