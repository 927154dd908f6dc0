using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Reserved;

/// <summary>A level of the memory mode. It is loaded, but the game does not use it.</summary>
public sealed class ConfBlockMemoryLevel(IConfigLoader? row = null) : ConfigRow<ConfBlockMemoryLevel>
{
    public override int ID { get; init; } = row.GetInt();

    public int[] Rounds { get; init; } = row.GetIntArray();
}
