using System.Runtime.CompilerServices;

namespace Quadrivon.Generation.Measures;

/// <summary>Counts, for all 64 cells at once, how many of a cell's four sides have some property.</summary>
internal readonly struct SideTally
{
    private readonly ulong _odd;
    private readonly ulong _twoOrThree;
    private readonly ulong _four;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private SideTally(ulong up, ulong down, ulong left, ulong right)
    {
        _odd = up ^ down ^ left ^ right;
        _twoOrThree = (up & down) ^ (left & right) ^ ((up ^ down) & (left ^ right));
        _four = up & down & left & right;
    }

    public ulong One => _odd & ~_twoOrThree;

    public ulong Two => _twoOrThree & ~_odd;

    public ulong ThreeOrMore => (_odd & _twoOrThree) | _four;

    /// <summary>The sides that lie on the board's edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static SideTally OnEdge(BitBoard board)
    {
        var all = board.All;
        return new SideTally(
            all & ~Bits.Down(all), all & ~Bits.Up(all), all & ~Bits.Right(all), all & ~Bits.Left(all));
    }

    /// <summary>The sides with a neighbour of the opposite state.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static SideTally Opposite(BitBoard board)
    {
        var below = (board.Filled ^ Bits.Up(board.Filled)) & Bits.Up(board.All);
        var beside = (board.Filled ^ Bits.Left(board.Filled)) & Bits.Left(board.All);
        return new SideTally(Bits.Down(below), below, beside << 1, beside);
    }
}
