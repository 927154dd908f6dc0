namespace Quadrivon.Game.Presentation.Blocks;

/// <summary>What each state of a special piece calls its clip.</summary>
public static class AniName
{
    public const string Idle = "idle";
    public const string Lock = "lock";
    public const string Unlock = "unlock";
    public const string Hit = "hit";
    public const string Move = "move";
    public const string Collect = "collect";
    public const string Grow = "Growth";
    public const string Sink = "sink";
    public const string Rise = "rise";
    public const string Born = "born";

    /// <summary>Of no state: it follows the last task of a piece that has died.</summary>
    public const string Break = "break";
}
