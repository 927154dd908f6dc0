/*
 * Makes sure that the fallback shape exists, then tests the cells of each shape and reports the
 * first fault on its row.
 */
using Quadrivon.Core.Config.Tables;

namespace Quadrivon.Content.Checks;

/// <summary>Dragging and the game-over test both take a shape's first brick as its anchor, at (0, 0).</summary>
internal sealed class ShapeCheck : IContentCheck
{
    private const int FallbackShapeId = 101;

    public void Check(ContentSet content)
    {
        if (ConfBlockShape.Get(FallbackShapeId) is null)
        {
            var table = new SourceLine(content.PathOf("tables/blockshape.csv"));
            content.Report(table, $"there must be a shape {FallbackShapeId}, which stands in for unknown ones");
        }

        foreach (var shape in ConfBlockShape.Data.Values)
        {
            // The pairs of the table are read as coordinates, Id as X and Count as Y.
            if (FindFault([.. shape.Shape.Select(cell => (cell.Id, cell.Count))]) is { } fault)
            {
                content.Report<ConfBlockShape>(shape.ID, fault);
            }
        }
    }

    /// <summary>
    /// An empty list fails the first test. No cell may lie above row 0 or left of the anchor within
    /// it, but lower rows may reach further left: (0, 0), (-1, 1) passes and (0, 0), (-1, 0) does
    /// not.
    /// </summary>
    private static string? FindFault((int X, int Y)[] cells) =>
        cells is not [(0, 0), ..] ? "a shape must begin with a brick at 0;0"
        : cells.Any(cell => cell is (_, < 0) or ( < 0, 0)) ? "0;0 must be the leftmost brick of the shape's top row"
        : cells.Distinct().Count() < cells.Length ? "the shape lists a brick twice"
        : null;
}
