using Quadrivon.Board.Shapes;
using Quadrivon.Core;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Board.Fitting;

/// <summary>
/// Knows, for the shapes last evaluated, where they fit and what they would clear; the game is over when none of the
/// offered ones fits. It works on a copy of the board's occupancy, and tries a shape's origin on empty cells only.
/// </summary>
public sealed class BlockStateHandler
{
    private readonly List<int> _blocks = [];
    private readonly Dictionary<int, FillState> _states = [];
    private readonly BoardStateChecker _checker = new();
    private readonly List<Vector2Int> _emptyCells = [];
    private readonly int[,] _boardState;

    public BlockStateHandler(IEnumerable<ConfBlockShape> shapes, int xLength, int yLength)
    {
        _boardState = new int[xLength, yLength];
        foreach (var shape in shapes)
        {
            _states.Add(shape.ID, new FillState());
            _blocks.Add(shape.ID);
        }
    }

    public BlockStateHandler(IReadOnlyDictionary<int, ConfBlockShape> shapes)
        : this(shapes.Values, CoreDefine.SizeX, CoreDefine.SizeY)
    {
    }

    public static BlockShape GetSlot(int id) => BlockShapeHelper.Get(id);

    /// <summary>Forgets the last evaluation and evaluates the given shapes; null means every registered one.</summary>
    public void UpdateStates(BoardHandler board, HashSet<int>? blockList)
    {
        Reset();
        CopyBoard(board);
        if (blockList is null)
        {
            _blocks.ForEach(Evaluate);
            return;
        }

        foreach (var id in blockList)
        {
            Evaluate(id);
        }
    }

    public void Reset()
    {
        foreach (var state in _states.Values)
        {
            state.Reset();
        }
    }

    /// <summary>False too for a shape that was not in the last evaluation.</summary>
    public bool CanPut(int id) => Find(id) is { CanFill: true };

    /// <summary>The number of positions at which the shape fits.</summary>
    public int GetFillCount(int id) => Find(id)?.Positions ?? 0;

    /// <summary>The most lines that the shape can complete: -1 when it fits nowhere, 0 when it is unknown.</summary>
    public int GetBestClearCount(int id) => Find(id)?.ClearCount ?? 0;

    /// <summary>True for every known shape, with (0, 0) when it fits nowhere.</summary>
    public bool TryGetBestFillPos(int id, out int x, out int y)
    {
        var state = Find(id);
        (x, y) = (state?.PosX ?? -1, state?.PosY ?? -1);
        return state is not null;
    }

    /// <summary>The number of positions that complete three lines or more.</summary>
    public int GetComboCount(int id) => Find(id)?.ComboPositions ?? 0;

    /// <summary>The number of positions that complete one line or two.</summary>
    public int GetClearCount(int id) => Find(id)?.ClearPositions ?? 0;

    /// <summary>The number of positions that complete no line.</summary>
    public int GetJustFillCount(int id) => Find(id)?.PlainPositions ?? 0;

    /// <summary>Counts one more position that completes that many lines.</summary>
    public void CheckClearState(int id, int clearedLines) => FindOrAdd(id).Tally(clearedLines);

    /// <summary>Appends the registered shapes that pass a filter of (id, best clear count, fill count).</summary>
    public void GetBlocks(Func<int, int, int, bool> filter, List<int> ids) =>
        ids.AddRange(_blocks.Where(id => filter(id, GetBestClearCount(id), GetFillCount(id))));

    /// <summary>Appends the positions at which the shape would complete a line.</summary>
    public void GetBlockCanClearPos(BoardHandler board, int id, List<Vector2Int> positions)
    {
        CopyBoard(board);
        var mask = new ShapeMask(GetSlot(id));
        foreach (var cell in _emptyCells)
        {
            if (_checker.CountCompletedLines(cell.X, cell.Y, mask) > 0)
            {
                positions.Add(cell);
            }
        }
    }

    public void LogAllBlockState(BoardHandler board) => LogBlockState(board, _blocks);

    /// <summary>Logs, counting from 1, the positions at which each shape would complete a line.</summary>
    public void LogBlockState(BoardHandler board, IEnumerable<int> ids)
    {
        foreach (var id in ids)
        {
            var positions = new List<Vector2Int>();
            GetBlockCanClearPos(board, id, positions);
            var listed = string.Join(' ', positions.Select(cell => $"({cell.X + 1}, {cell.Y + 1})"));
            Log.Info(positions.Count == 0
                ? $"block : {id}, canClear : false"
                : $"block : {id}, canClear : true, clearPos : {listed}");
        }
    }

    private void CopyBoard(BoardHandler board)
    {
        _emptyCells.Clear();
        board.GetEmptyPos(_emptyCells);
        board.GetBoardState(_boardState);
        _checker.SetBoard(_boardState);
    }

    private void Evaluate(int id)
    {
        var mask = new ShapeMask(GetSlot(id));
        FillState? state = null;
        foreach (var cell in _emptyCells)
        {
            if (_checker.CountCompletedLines(cell.X, cell.Y, mask) is { } lines)
            {
                state ??= FindOrAdd(id);
                state.AddPosition(cell.X, cell.Y, lines);
            }
        }
    }

    private FillState? Find(int id) => _states.GetValueOrDefault(id);

    private FillState FindOrAdd(int id) => Find(id) ?? (_states[id] = new FillState());
}
