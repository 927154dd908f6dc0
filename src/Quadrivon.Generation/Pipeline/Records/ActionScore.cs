namespace Quadrivon.Generation.Pipeline.Records;

/// <summary>How far a game has come, in time and points, less the credit for its puzzles.</summary>
public sealed class ActionScore
{
    public int V { get; private set; }

    public void Reset() => V = 0;

    public void Update(int score) => V = score;
}
