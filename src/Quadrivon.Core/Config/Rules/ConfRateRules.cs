using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Rules;

/// <summary>Rolls the series of rounds at one level. The last row is the fallback.</summary>
public sealed class ConfRateRules(IConfigLoader? row = null) : ConfigRow<ConfRateRules>
{
    public override int ID { get; init; } = row.GetInt();

    public int LevelExperience { get; init; } = row.GetInt();

    public float IsEmp { get; init; } = row.GetFloat();

    public float IsCom { get; init; } = row.GetFloat();

    public string Condition { get; init; } = row.GetString();

    /// <summary>Entries of <c>seriesId;weight</c>, separated by bars.</summary>
    public string PrSeries { get; init; } = row.GetString();
}
