namespace Quadrivon.Board.Moves;

/// <summary>One step of a route, linked back to the step before it.</summary>
public sealed class MoveStep<T>(int x, int y, T brick)
{
    public const int NoKey = -1;

    public int X { get; } = x;

    public int Y { get; } = y;

    /// <summary>What stands on the cell.</summary>
    public T Brick { get; } = brick;

    public MoveStep<T>? PrevMove { get; set; }

    /// <summary>Steps from the start.</summary>
    public int Distance { get; init; }

    /// <summary>The id of the key taken on this step.</summary>
    public int KeyId { get; set; } = NoKey;

    /// <summary>This step and those before it, newest first.</summary>
    public IEnumerable<MoveStep<T>> WalkBack()
    {
        for (var step = this; step is not null; step = step.PrevMove)
        {
            yield return step;
        }
    }
}
