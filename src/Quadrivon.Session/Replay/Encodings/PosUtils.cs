namespace Quadrivon.Session.Replay.Encodings;

/// <summary>Numbers the cells of a grid row by row.</summary>
public static class PosUtils
{
    public static int PosToIndex(int x, int y, int size) => x + (y * size);

    public static (int X, int Y) IndexToPos(int pos, int size) => (pos % size, pos / size);
}
