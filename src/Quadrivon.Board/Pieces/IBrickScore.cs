namespace Quadrivon.Board.Pieces;

/// <summary>A brick that reports a score of its own when it is hit; any other piece reports 1.</summary>
public interface IBrickScore
{
    int GetScore();
}
