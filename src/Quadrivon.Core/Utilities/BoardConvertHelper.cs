using System.Buffers.Binary;

namespace Quadrivon.Core.Utilities;

/// <summary>
/// The board code: the 64 cells as bits, row by row from the most significant, in twelve characters of Base64.
/// Grids are indexed [column, row].
/// </summary>
public static class BoardConvertHelper
{
    private const int Side = 8;
    private const int Cells = Side * Side;
    private const ulong FirstCell = 1UL << (Cells - 1);

    /// <summary>The code of a grid of 64 cells; the empty text for any other.</summary>
    public static string ConvertBoolArrayToBase64(bool[,] grid)
    {
        if (grid.Length != Cells)
        {
            return "";
        }

        var width = grid.GetLength(0);
        var bits = 0UL;
        for (var cell = 0; cell < Cells; cell++)
        {
            bits |= grid[cell % width, cell / width] ? FirstCell >> cell : 0;
        }

        Span<byte> bytes = stackalloc byte[sizeof(ulong)];
        BinaryPrimitives.WriteUInt64BigEndian(bytes, bits);
        return Convert.ToBase64String(bytes);
    }

    /// <exception cref="FormatException">The text is not a board code.</exception>
    public static bool[,] ConvertBase64ToBoolArray(string code)
    {
        if (!BinaryPrimitives.TryReadUInt64BigEndian(Convert.FromBase64String(code), out var bits))
        {
            throw new FormatException($"\"{code}\" is too short for a board code.");
        }

        var grid = new bool[Side, Side];
        for (var cell = 0; cell < Cells; cell++)
        {
            grid[cell % Side, cell / Side] = (bits & (FirstCell >> cell)) != 0;
        }

        return grid;
    }
}
