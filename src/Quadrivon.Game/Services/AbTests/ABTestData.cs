namespace Quadrivon.Game.Services.AbTests;

/// <summary>The game's experiments, each an <see cref="Experiment{T}"/>. None is running.</summary>
public sealed class ABTestData;
