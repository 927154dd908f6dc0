using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Reserved;

/// <summary>A piece of the pet's outfit. It is loaded, but the game does not use it.</summary>
public sealed class ConfDogDress(IConfigLoader? row = null) : ConfigRow<ConfDogDress>
{
    public override int ID { get; init; } = row.GetInt();

    public string Name { get; init; } = row.GetString();

    public int OutfitSet { get; init; } = row.GetInt();

    public int Type { get; init; } = row.GetInt();

    public string SkinName { get; init; } = row.GetString();

    public string OutfitNameTerm { get; init; } = row.GetString();

    public string IconPath { get; init; } = row.GetString();

    public string IconBgPath { get; init; } = row.GetString();
}
