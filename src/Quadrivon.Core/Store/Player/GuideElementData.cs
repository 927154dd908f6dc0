namespace Quadrivon.Core.Store.Player;

/// <summary>How far the player has come in one guide.</summary>
public sealed class GuideElementData(int id)
{
    public int Id { get; set; } = id;

    public bool Finished { get; set; }

    /// <summary>The step to go on from.</summary>
    public int Info { get; set; }
}
