using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Reserved;

/// <summary>A block of the memory mode. It is loaded, but the game does not use it.</summary>
public sealed class ConfBlockMemoryBlock(IConfigLoader? row = null) : ConfigRow<ConfBlockMemoryBlock>
{
    public override int ID { get; init; } = row.GetInt();

    public int Type { get; init; } = row.GetInt();
}
