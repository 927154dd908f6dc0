using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Tables;

/// <summary>A sound effect.</summary>
public sealed class ConfSound(IConfigLoader? row = null) : ConfigRow<ConfSound>
{
    public override int ID { get; init; } = row.GetInt();

    /// <summary>Asset address, without ".wav".</summary>
    public string Clip { get; init; } = row.GetString();
}
