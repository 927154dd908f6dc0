using System.Globalization;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Platform;

namespace Quadrivon.Core.Config;

/// <summary>Views of the shape table. Its rows have no types or depart lists, so those lookups find nothing.</summary>
public static class BlockShapeConfigHelper
{
    private static readonly AppLocal<List<ConfBlockShape>> _allBlocks = new(static () => []);

    public static void Create() => _allBlocks.Value = [.. ConfBlockShape.Data.Values];

    /// <summary>Every shape row, in file order.</summary>
    public static IReadOnlyList<ConfBlockShape> GetAllBlocks() => _allBlocks.Value;

    public static List<ConfBlockShape>? GetConfByType(int type) => null;

    public static List<List<int>>? GetDepart(int blockId) => null;

    /// <summary>Reads lists written as <c>1;2|3</c>.</summary>
    /// <exception cref="FormatException">A piece is not a number.</exception>
    public static List<List<int>> ParseDepart(string text) => [.. text.Split('|').Select(ParseOntDepart)];

    /// <summary>Reads one list written as <c>1;2</c>.</summary>
    /// <exception cref="FormatException">A piece is not a number.</exception>
    public static List<int> ParseOntDepart(string text) =>
        [.. text.Split(';').Select(piece => int.Parse(piece, CultureInfo.InvariantCulture))];

    public static void ParseTypeDict(ConfBlockShape row)
    {
    }

    public static void ParseDepartDict(ConfBlockShape row)
    {
    }
}
