using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Rules;

/// <summary>A runner: the logic that picks three shapes, with its parameters.</summary>
public sealed class ConfRoundAlgorithm(IConfigLoader? row = null) : ConfigRow<ConfRoundAlgorithm>
{
    public override int ID { get; init; } = row.GetInt();

    /// <summary>The runner id that level rules refer to.</summary>
    public int RoundId { get; init; } = row.GetInt();

    /// <summary>Which logic runs.</summary>
    public int Algorithm { get; init; } = row.GetInt();

    /// <summary>The parameter text.</summary>
    public string List { get; init; } = row.GetString();

    public bool IsPuzzle { get; init; } = row.GetBool();

    public int TryCount { get; init; } = row.GetInt();

    public int MinArea { get; init; } = row.GetInt();

    public int MaxArea { get; init; } = row.GetInt();

    /// <summary>The designer's note.</summary>
    public string Note { get; init; } = row.GetString();
}
