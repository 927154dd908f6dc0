using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Tables;

/// <summary>A piece of music.</summary>
public sealed class ConfMusic(IConfigLoader? row = null) : ConfigRow<ConfMusic>
{
    public override int ID { get; init; } = row.GetInt();

    /// <summary>Path in the built-in resources.</summary>
    public string Clip { get; init; } = row.GetString();
}
