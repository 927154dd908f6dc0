namespace Quadrivon.Game.Tests.Presentation.Blocks;

/// <summary>The rows of the shipped block-entity table that the game's code does not name.</summary>
internal static class PieceIds
{
    public const int Stone = 10002;
    public const int Iron = 10003;
    public const int Boss = 10004;
    public const int HighScore = 10005;
    public const int Gem = 10010;
    public const int Shell = 10011;
    public const int Gopher = 10012;
    public const int Ice = 10013;
}
