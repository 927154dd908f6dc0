namespace Quadrivon.Session.Common;

/// <summary>The three blocks of a scripted round.</summary>
public readonly struct SlotData(int b1, int x1, int y1, int b2, int x2, int y2, int b3, int x3, int y3)
{
    /// <summary>Aims the blocks at (1, 1), (2, 2) and (3, 3).</summary>
    public SlotData(int a, int b, int c)
        : this(a, 1, 1, b, 2, 2, c, 3, 3)
    {
    }

    public Block[] Blocks { get; } = [new(b1, x1, y1, 0), new(b2, x2, y2, 0), new(b3, x3, y3, 0)];
}
