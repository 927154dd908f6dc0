using Quadrivon.Board.Pieces;

namespace Quadrivon.Board.Shapes;

/// <summary>The brick colours, in order. The methods hand out copies that the caller may change.</summary>
public static class BlockColorHelper
{
    public static IReadOnlyList<EBlockColor> BlockColors { get; } = [.. Enum.GetValues<EBlockColor>()];

    public static IReadOnlyList<string> BlockColorStrings { get; } = [.. Enum.GetNames<EBlockColor>()];

    public static List<EBlockColor> GetColors() => [.. BlockColors];

    public static EBlockColor[] GetColorArray() => [.. BlockColors];

    public static int GetColorCount() => BlockColors.Count;

    public static List<string> GetColorNames() => [.. BlockColorStrings];
}
