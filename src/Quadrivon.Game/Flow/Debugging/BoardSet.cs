/*
 * Spells ready-made boards as text and parses each into the array that a BoardSetInfo carries
 * beside its slot shapes. The table is built on first use, by InitIfNeeded or Get, and then kept
 * in the AppLocal. Get hands out the stored entry itself, so a write to its arrays shows in later
 * calls.
 */
using Quadrivon.Board;
using Quadrivon.Platform;

namespace Quadrivon.Game.Flow.Debugging;

/// <summary>Five preset positions, numbered from 1.</summary>
public static class BoardSet
{
    private static readonly AppLocal<Dictionary<int, BoardSetInfo>?> _presets = new();

    private static Dictionary<int, BoardSetInfo> Presets => _presets.Value ??= new()
    {
        [1] = Preset("........ #.##.### #.##.### #.##.### #.##.### #.##.### #.##.### #.##.###", 101, 102, 104),
        [2] = Preset("........ #######. #######. #######. #######. #######. #######. #######.", 111, 113, 101),
        [3] = Preset("...##### ...##### ...##### ###..... ###..... ###..... ###..... ###....#", 119, 119, 119),
        [4] = Preset(".####### #.#.#.#. .#.#.#.# #.#.#.#. .#.#.#.# #.#.#.#. .#.#.#.# #.#.#.#.", 101, 119, 119),
        [5] = Preset(".####### .####### .#.#.#.# #.#.#.#. .#.#.#.# #.#.#.#. .#.#.#.# #.#.#.#.", 103, 119, 119),
    };

    public static void InitIfNeeded() => _ = Presets;

    /// <exception cref="KeyNotFoundException">There is no such preset.</exception>
    public static BoardSetInfo Get(int boardId) => Presets[boardId];

    /// <param name="columns">From the left, each read from the top, with # for a brick.</param>
    private static BoardSetInfo Preset(string columns, params int[] slots)
    {
        var board = new int[CoreDefine.SizeX, CoreDefine.SizeY];
        // In preset 2 the second column, "#######.", fills x = 1 from y = 0 to 6 and leaves y = 7
        // empty.
        foreach (var (x, column) in columns.Split(' ').Index())
        {
            foreach (var (y, cell) in column.Index())
            {
                board[x, y] = cell == '#' ? 1 : 0;
            }
        }

        return new BoardSetInfo(board, slots);
    }
}
