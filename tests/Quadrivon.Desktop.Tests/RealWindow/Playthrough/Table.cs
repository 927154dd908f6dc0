using Quadrivon.Bots;

namespace Quadrivon.Desktop.Tests.RealWindow.Playthrough;

/// <summary>The board and the blocks in its three slots.</summary>
internal readonly record struct Table(Bricks Board, Bricks Left, Bricks Middle, Bricks Right)
{
    public Bricks[] Slots => [Left, Middle, Right];

    public int BlocksOffered => Slots.Count(block => block != Bricks.None);

    /// <summary>The move's cell is that of the block's top left corner.</summary>
    public BotMove ChooseMove() => CasualBot.Choose(Board.ToGrid(), [.. Slots.Select(block => block.Cells)])
        ?? throw new InvalidOperationException($"Nothing fits on {Board}.");

    /// <summary>As it looks while the block is held over its place.</summary>
    public Table During(BotMove move)
    {
        var slots = Slots;
        var board = Board + slots[move.Slot].MovedTo(move.X, move.Y);
        slots[move.Slot] = Bricks.None;
        return new Table(board, slots[0], slots[1], slots[2]);
    }

    public Table After(BotMove move) => During(move) with { Board = During(move).Board.WithoutFullLines() };
}
