namespace Quadrivon.Generation.Pipeline.Records;

/// <summary>The type that the board was found to be.</summary>
public sealed class BoardInfo
{
    public int Id { get; private set; }

    public string Title { get; private set; } = "";

    public string GroupName { get; private set; } = "";

    public void Reset() => Update(0, "", "");

    public void Update(int id, string title, string groupName) => (Id, Title, GroupName) = (id, title, groupName);
}
