using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Reserved;

/// <summary>A line that the pet can say. It is loaded, but the game does not use it.</summary>
public sealed class ConfPetChatTerm(IConfigLoader? row = null) : ConfigRow<ConfPetChatTerm>
{
    public override int ID { get; init; } = row.GetInt();

    public string Wordtype { get; init; } = row.GetString();

    public int Prword { get; init; } = row.GetInt();
}
