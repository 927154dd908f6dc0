using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Reserved;

/// <summary>A level of the hat-trick mode. It is loaded, but the game does not use it.</summary>
public sealed class ConfHatTrick(IConfigLoader? row = null) : ConfigRow<ConfHatTrick>
{
    public override int ID { get; init; } = row.GetInt();

    public int Level { get; init; } = row.GetInt();

    public int BlockNum { get; init; } = row.GetInt();

    public int ExchangeTimes { get; init; } = row.GetInt();

    public int ExchangeDuration { get; init; } = row.GetInt();
}
