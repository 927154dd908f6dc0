using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Reserved;

/// <summary>A group of levels of the memory mode. It is loaded, but the game does not use it.</summary>
public sealed class ConfBlockMemoryGroup(IConfigLoader? row = null) : ConfigRow<ConfBlockMemoryGroup>
{
    public override int ID { get; init; } = row.GetInt();

    public int[] Levels { get; init; } = row.GetIntArray();
}
