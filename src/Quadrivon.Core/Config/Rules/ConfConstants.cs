using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Rules;

/// <summary>A named number that rule conditions can use.</summary>
public sealed class ConfConstants(IConfigLoader? row = null) : ConfigRow<ConfConstants>
{
    public override int ID { get; init; } = row.GetInt();

    public string Key { get; init; } = row.GetString();

    public int Value { get; init; } = row.GetInt();
}
