using System.Collections;
using Quadrivon.Board;
using Quadrivon.Board.Grid;
using Quadrivon.Board.Pieces;
using Quadrivon.Core;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Game.Presentation.Grids;

namespace Quadrivon.Game.Presentation.Overlays.Waves;

/// <summary>A pattern of colours that spreads over the board's empty cells, ring by ring from the centre.</summary>
public abstract class BoardWave : Component
{
    protected const int Last = CoreDefine.SizeX - 1;
    private const float RestSeconds = 0.1f;

    [FromTemplate] private readonly Template _effectItem = null!;

    /// <summary>A word for each row, with a digit for the colour of each of its cells.</summary>
    [FromTemplate] private readonly string[] _colors = null!;

    private readonly SortedDictionary<int, List<FillBoardEffectItem>> _dividedItems = [];

    public bool IsPlaying { get; protected set; }

    public void Init(BoardChess chess, SceneObject parent)
    {
        foreach (var (x, y) in new Footprint(0, 0, CoreDefine.SizeX, CoreDefine.SizeY))
        {
            var item = _effectItem.Instantiate<FillBoardEffectItem>(parent);
            item.Pos = new Vector2Int(x, y);
            item.UpdatePos(chess.GetLocalPosWithRowCol(item.Pos, Vector2Int.One));
            item.SetColor((EBlockColor)(_colors[y][x] - '0'));

            var ring = RingOf(Math.Abs((2 * x) - Last) / 2, Math.Abs((2 * y) - Last) / 2);
            _dividedItems.TryAdd(ring, []);
            _dividedItems[ring].Add(item);
        }
    }

    public void Clear()
    {
        StopAllRoutines();
        HideAll();
        IsPlaying = false;
    }

    public override void Validate()
    {
        if (_colors.Length != CoreDefine.SizeY || _colors.Any(row => row.Length != CoreDefine.SizeX))
        {
            throw new FormatException("a wave needs a colour for every cell");
        }
    }

    /// <summary>The ring of a cell that lies so many columns and rows outside the four central cells.</summary>
    protected abstract int RingOf(int dx, int dy);

    /// <summary>Touches the empty cells of each ring in turn, and waits after every ring.</summary>
    protected IEnumerator Sweep(HashSet<Vector2Int> occupied, float interval, Action<FillBoardEffectItem> touch)
    {
        // Timed from the start, so that waits rounded up to whole frames do not add up.
        var due = Stage.Now;
        foreach (var ring in _dividedItems.Values)
        {
            foreach (var item in ring.Where(item => !occupied.Contains(item.Pos)))
            {
                touch(item);
            }

            due += interval;
            yield return Wait.Seconds((float)(due - Stage.Now));
        }
    }

    protected void HideAll()
    {
        foreach (var item in _dividedItems.Values.SelectMany(ring => ring))
        {
            item.Node.SetActive(false);
        }
    }

    protected IEnumerator Rest()
    {
        yield return Wait.Seconds(RestSeconds);
        IsPlaying = false;
    }
}
