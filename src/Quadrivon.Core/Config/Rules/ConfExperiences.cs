using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Rules;

/// <summary>Picks a level by a condition. The last row is the fallback.</summary>
public sealed class ConfExperiences(IConfigLoader? row = null) : ConfigRow<ConfExperiences>
{
    public override int ID { get; init; } = row.GetInt();

    /// <summary>The designer's note.</summary>
    public string Readme_target { get; init; } = row.GetString();

    /// <summary>The condition.</summary>
    public string LevelRange { get; init; } = row.GetString();

    /// <summary>The level it picks.</summary>
    public int LevelExperience { get; init; } = row.GetInt();

    public int k_time { get; init; } = row.GetInt();

    public float k_score { get; init; } = row.GetFloat();

    public int k_Exception { get; init; } = row.GetInt();

    public int L { get; init; } = row.GetInt();

    public int P_inf { get; init; } = row.GetInt();
}
