using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Reserved;

/// <summary>When the pet says a line. It is loaded, but the game does not use it.</summary>
public sealed class ConfPetChat(IConfigLoader? row = null) : ConfigRow<ConfPetChat>
{
    public override int ID { get; init; } = row.GetInt();

    public int Wordtype { get; init; } = row.GetInt();

    public string Date_1 { get; init; } = row.GetString();

    public string Date_2 { get; init; } = row.GetString();

    public int Wordkey { get; init; } = row.GetInt();

    public int Specialdate { get; init; } = row.GetInt();
}
