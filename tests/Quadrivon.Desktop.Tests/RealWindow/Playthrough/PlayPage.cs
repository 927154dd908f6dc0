using System.Numerics;
using Quadrivon.Bots;

namespace Quadrivon.Desktop.Tests.RealWindow.Playthrough;

/// <summary>What a player learns of the play page: where things lie, and how a block follows the pointer.</summary>
internal static class PlayPage
{
    private const float BoardStep = 98;
    private const float SlotStep = 51;
    private const int SlotWidth = 288;
    private const int ScanStep = 6;

    /// <summary>From the pointer to the lower edge of a block that has just been picked up.</summary>
    private const float Lift = 148;

    /// <summary>A block climbs this much faster than the pointer.</summary>
    private const float Gearing = 1.2f;

    private static readonly Vector2 _boardCentre = new(432, 752);
    private static readonly Vector2 _middleSlot = new(432, 1320);

    /// <summary>Where a cell is looked at, in cells from its centre.</summary>
    private static readonly Vector2[] _probes =
        [new(-0.2f, -0.2f), new(0.2f, -0.2f), new(-0.2f, 0.2f), new(0.2f, 0.2f)];

    /// <summary>With the pointer here, any block is clear of the board.</summary>
    public static Vector2 BelowTheSlots => new(432, 1510);

    public static Vector2 SlotCentre(int slot) => _middleSlot + new Vector2((slot - 1) * SlotWidth, 0);

    /// <summary>Where the pointer holds a block over its place, having picked it up at the slot's centre.</summary>
    public static Vector2 PointerFor(BotMove move, Bricks block)
    {
        var corner = _boardCentre + ((new Vector2(move.X, move.Y) - new Vector2(Bricks.Side / 2f)) * BoardStep);
        var lowerEdge = corner + (block.Size * new Vector2(0.5f, 1) * BoardStep);
        return lowerEdge with { Y = _middleSlot.Y - ((_middleSlot.Y - Lift - lowerEdge.Y) / Gearing) };
    }

    /// <summary>Null while a cell is neither plainly filled nor plainly empty. Effects can fool the eye too.</summary>
    public static Table? ReadTable(this Photograph picture) =>
        (picture.ReadBoard(), picture.ReadSlot(0), picture.ReadSlot(1), picture.ReadSlot(2))
            is ({ } board, { } left, { } middle, { } right)
            ? new Table(board, left, middle, right)
            : null;

    public static Bricks? ReadSlot(this Photograph picture, int slot)
    {
        var centre = SlotCentre(slot);
        var brightSpots = Bricks.Grid(SlotWidth / ScanStep, SlotWidth / ScanStep)
            .Select(spot => (new Vector2(spot.X + 0.5f, spot.Y + 0.5f) * ScanStep) - new Vector2(SlotWidth / 2f))
            .Where(offset => picture.IsBright(centre + offset));
        var reach = brightSpots.Select(Vector2.Abs).Aggregate(Vector2.Zero, Vector2.Max);
        var size = Vector2.Round(reach * 2 / SlotStep);
        return picture.ReadGrid(centre, (int)size.X, (int)size.Y, SlotStep);
    }

    private static Bricks? ReadBoard(this Photograph picture) =>
        picture.ReadGrid(_boardCentre, Bricks.Side, Bricks.Side, BoardStep);

    private static Bricks? ReadGrid(this Photograph picture, Vector2 centre, int width, int height, float step)
    {
        var first = centre - (new Vector2(width - 1, height - 1) * step / 2);
        var cells = Bricks.Grid(width, height).ToLookup(cell =>
            _probes.Count(probe => picture.IsBright(first + ((new Vector2(cell.X, cell.Y) + probe) * step))));
        return cells.All(alike => alike.Key == 0 || alike.Key == _probes.Length)
            ? Bricks.Of(cells[_probes.Length])
            : null;
    }
}
