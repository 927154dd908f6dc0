using Quadrivon.Core.Pools;

namespace Quadrivon.Session.Results;

/// <summary>What a drop did to the score.</summary>
public sealed class ScoreRet : IPoolObject
{
    public int OldScore { get; set; }

    public int NewScore { get; set; }

    /// <summary>All the points: <see cref="ClearAdded"/> and <see cref="EmptyAdded"/>.</summary>
    public int ScoreAdded { get; set; }

    /// <summary>The points for the placed bricks and the cleared lines.</summary>
    public int ClearAdded { get; set; }

    /// <summary>The bonus for clearing the whole board.</summary>
    public int EmptyAdded { get; set; }

    /// <summary>This drop passed the best score that stood when the game started.</summary>
    public bool IsBreakRecord { get; set; }

    public int OldBestScore { get; set; }

    public int BestScore { get; set; }

    public void OnSpawn()
    {
    }

    public void OnRecycle()
    {
        OldScore = NewScore = ScoreAdded = ClearAdded = EmptyAdded = OldBestScore = BestScore = 0;
        IsBreakRecord = false;
    }
}
