namespace Quadrivon.Board.Fitting;

/// <summary>What the last evaluation found for one shape: its best position, and a tally of all that fit.</summary>
internal sealed class FillState
{
    /// <summary>The <see cref="ClearCount"/> of a shape that fits nowhere.</summary>
    public const int NoFill = -1;

    private const int ComboLines = 3;

    public int PosX { get; private set; }

    public int PosY { get; private set; }

    /// <summary>The lines completed at the best position.</summary>
    public int ClearCount { get; private set; } = NoFill;

    public bool CanFill => ClearCount != NoFill;

    public int Positions { get; private set; }

    /// <summary>Positions that complete three lines or more.</summary>
    public int ComboPositions { get; private set; }

    /// <summary>Positions that complete one line or two.</summary>
    public int ClearPositions { get; private set; }

    /// <summary>Positions that complete no line.</summary>
    public int PlainPositions { get; private set; }

    public void Reset()
    {
        (PosX, PosY, ClearCount) = (0, 0, NoFill);
        Positions = ComboPositions = ClearPositions = PlainPositions = 0;
    }

    /// <summary>Notes a position that fits. Of equally good ones the first stays the best.</summary>
    public void AddPosition(int x, int y, int lines)
    {
        Positions++;
        if (lines > ClearCount)
        {
            (PosX, PosY, ClearCount) = (x, y, lines);
        }

        Tally(lines);
    }

    public void Tally(int lines)
    {
        switch (lines)
        {
            case >= ComboLines:
                ComboPositions++;
                break;
            case > 0:
                ClearPositions++;
                break;
            default:
                PlainPositions++;
                break;
        }
    }
}
