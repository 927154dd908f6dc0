using Quadrivon.Board.Pieces;
using Quadrivon.Board.Shapes;

namespace Quadrivon.Game.Presentation.Blocks;

/// <summary>Reads the arrays that templates fill in the order of <see cref="EBlockColor"/>.</summary>
public static class ByColour
{
    /// <summary>A value that is no colour counts as blue.</summary>
    public static T For<T>(this T[] items, EBlockColor color) =>
        items[(int)((uint)color < items.Length ? color : EBlockColor.Blue)];

    /// <exception cref="FormatException">There is not exactly one item for each colour.</exception>
    public static void Validate<T>(T[] items)
    {
        if (items.Length != BlockColorHelper.GetColorCount())
        {
            throw new FormatException($"one is needed for each of {string.Join(", ", BlockColorHelper.BlockColors)}");
        }
    }
}
