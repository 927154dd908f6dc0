namespace Quadrivon.Generation.Measures;

/// <summary>How ragged a board is. Holes weigh most, and together more than their sum.</summary>
internal static class Strangeness
{
    // (1.5 × holes + notches) ^ 1.5, looked up by twice the base, which is a whole number.
    private static readonly float[] Penalties =
        [.. Enumerable.Range(0, 3 * Bits.Side * Bits.Side + 1).Select(twice => MathF.Pow(twice / 2f, 1.5f))];

    public static float Of(BitBoard board)
    {
        var (filled, empty) = (board.Filled, board.Empty);
        var border = SideTally.OnEdge(board);
        var (edge, corner) = (border.One, border.Two);
        var inner = ~(edge | corner);
        var opposite = SideTally.Opposite(board);
        var (one, two, many) = (opposite.One, opposite.Two, opposite.ThreeOrMore);

        var walls = (filled & edge & two) | (empty & ~corner & one);
        var bumps = filled & ((edge & (one | many)) | (~edge & two));
        var holes = empty & (many | (corner & two));
        var notches = (empty & ((~corner & two) | (corner & one))) | (filled & inner & many);

        return 0.5f * Bits.Count(walls) + 0.2f * Bits.Count(bumps)
            + Penalties[3 * Bits.Count(holes) + 2 * Bits.Count(notches)];
    }
}
