using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Reserved;

/// <summary>A sample rule condition. It is loaded, but the game does not use it.</summary>
public sealed class ConfTestExpr(IConfigLoader? row = null) : ConfigRow<ConfTestExpr>
{
    public override int ID { get; init; } = row.GetInt();

    public string Name { get; init; } = row.GetString();

    public string Condition { get; init; } = row.GetString();
}
