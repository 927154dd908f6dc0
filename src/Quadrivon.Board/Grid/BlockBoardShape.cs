namespace Quadrivon.Board.Grid;

/// <summary>A mask over a board: a value above 0 marks a playable cell, any other a sunk one.</summary>
public sealed class BlockBoardShape
{
    private const int SquareSide = 3;

    public BlockBoardShape(int sizeX, int sizeY, Func<int, int, bool> isPlayable)
    {
        SizeX = sizeX;
        SizeY = sizeY;
        Array = [.. Enumerable.Range(0, sizeX * sizeY).Select(i => isPlayable(i % sizeX, i / sizeX) ? 1 : 0)];
    }

    /// <summary>The centre of nine squares.</summary>
    public static BlockBoardShape Shape1 { get; } = OfNineSquares((x, y) => x == 1 && y == 1);

    /// <summary>The board of play: every cell.</summary>
    public static BlockBoardShape Shape2 { get; } = new(CoreDefine.SizeX, CoreDefine.SizeY, (_, _) => true);

    /// <summary>Of nine squares, the one in the middle of each edge.</summary>
    public static BlockBoardShape Shape3 { get; } = OfNineSquares((x, y) => int.IsOddInteger(x + y));

    /// <summary>Of nine squares, the corners and the centre.</summary>
    public static BlockBoardShape Shape4 { get; } = OfNineSquares((x, y) => int.IsEvenInteger(x + y));

    public int SizeX { get; }

    public int SizeY { get; }

    /// <summary>The values, row after row.</summary>
    public IReadOnlyList<int> Array { get; }

    public int this[int x, int y] => Array[x + (y * SizeX)];

    public static BlockBoardShape? GetShape(int id) => id switch
    {
        1 => Shape1,
        2 => Shape2,
        3 => Shape3,
        4 => Shape4,
        _ => null,
    };

    public bool IsPlayable(int x, int y) => this[x, y] > 0;

    private static BlockBoardShape OfNineSquares(Func<int, int, bool> isSquarePlayable) =>
        new(SquareSide * SquareSide, SquareSide * SquareSide,
            (x, y) => isSquarePlayable(x / SquareSide, y / SquareSide));
}
