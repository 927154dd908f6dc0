using Quadrivon.Board.Pieces;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Platform;

namespace Quadrivon.Board.Shapes;

/// <summary>One shared template per shape id, for asking where a shape fits. Its bricks never go on a board.</summary>
public static class BlockShapeHelper
{
    /// <summary>The single brick, which stands in for any unknown shape.</summary>
    public const int FallbackShapeId = 101;

    private static readonly AppLocal<Dictionary<int, BlockShape>> _blockShapes = new(static () => []);

    /// <summary>Builds the templates, once the configuration is loaded.</summary>
    public static void Create(IEnumerable<ConfBlockShape> rows)
    {
        foreach (var row in rows)
        {
            _blockShapes.Value.Add(row.ID, GetOneBlockShape(row));
        }
    }

    public static BlockShape GetOneBlockShape(ConfBlockShape row)
    {
        var shape = new BlockShape();
        shape.AddBricks(row, EBlockColor.Blue);
        return shape;
    }

    public static BlockShape Get(int shapeId) =>
        _blockShapes.Value.GetValueOrDefault(shapeId) ?? _blockShapes.Value[FallbackShapeId];
}
