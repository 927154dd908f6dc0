using Quadrivon.Board.Results;
using Quadrivon.Core.Pools;

namespace Quadrivon.Session.Results;

/// <summary>What the play view needs to show a game. The board and the slots are the live ones.</summary>
public sealed class StartGameRet : IPoolObject
{
    public BoardRet Board { get; } = new();

    public SlotRet Slot { get; } = new();

    public int Score { get; set; }

    public int BestScore { get; set; }

    /// <summary>The combo count is above 1.</summary>
    public bool InHeartBeat { get; set; }

    public string GameId { get; set; } = "";

    public void OnSpawn()
    {
    }

    public void OnRecycle()
    {
        Board.OnRecycle();
        Slot.OnRecycle();
        Score = 0;
        BestScore = 0;
        InHeartBeat = false;
        GameId = "";
    }
}
