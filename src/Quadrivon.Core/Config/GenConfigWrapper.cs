using Quadrivon.Core.Config.Tables;
using Quadrivon.Platform;

namespace Quadrivon.Core.Config;

/// <summary>The shapes that may be offered in play.</summary>
public static class GenConfigWrapper
{
    private static readonly AppLocal<List<ConfBlockShape>> _shapes = new(static () => []);

    /// <summary>The shape rows whose grade is not 0, in file order.</summary>
    public static IReadOnlyList<ConfBlockShape> Shapes => _shapes.Value;

    public static void Create() => _shapes.Value = [.. ConfBlockShape.Data.Values.Where(shape => shape.Grade != 0)];
}
