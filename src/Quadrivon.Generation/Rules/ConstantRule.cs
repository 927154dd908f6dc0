namespace Quadrivon.Generation.Rules;

/// <summary>A number that conditions can name.</summary>
public sealed record ConstantRule(string Name, int Value);
