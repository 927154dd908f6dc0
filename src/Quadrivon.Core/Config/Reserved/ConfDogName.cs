using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Reserved;

/// <summary>The pet's names in one language. It is loaded, but the game does not use it.</summary>
public sealed class ConfDogName(IConfigLoader? row = null) : ConfigRow<ConfDogName>
{
    public override int ID { get; init; } = row.GetInt();

    public string Language { get; init; } = row.GetString();

    public string[] Name { get; init; } = row.GetStringArray();
}
