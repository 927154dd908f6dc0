namespace Quadrivon.Session;

/// <summary>The statuses of a game, as the saved record holds them.</summary>
public static class GameDataDefine
{
    public const int GameStatusNotRun = 0;
    public const int GameStatusPlaying = 1;
    public const int GameStatusGameOver = 2;
    public const int GameStatusWaitRevive = 3;
}
