/*
 * Supplies the shapes and random boards on which fast and plain code are compared.
 */
using Quadrivon.Generation.Shapes;
using Quadrivon.Oracle;

namespace Quadrivon.Generation.Tests.Support;

/// <summary>Seeded boards and a set of shapes, for comparing the fast code with the plain grids.</summary>
internal static class Samples
{
    /// <summary>
    /// Ids count from 1 in list order, and tests rely on them (9 is the 2 by 2 square), so new
    /// pictures belong at the end.
    /// </summary>
    public static readonly Block[] Shapes =
    [
        .. new[]
        {
            "#", "##", "#/#", ".#/#.", "###", "#/#/#", ".#/##", "##/#.", "##/##", "..#/###", ".#/.#/##", ".##/##.",
            "####", "#/#/#/#/#", "###/###", "###/###/###", "#.#/###",
        }.Select((picture, i) => Sketch.Shape(i + 1, picture, grade: 1 + i % 5, comboGrade: i * 3 % 7)),
    ];

    /// <summary>From empty to full, half with whole lines filled in; a third are smaller, like cut-outs.</summary>
    public static IEnumerable<bool[,]> Boards(int count)
    {
        // The count is the seed: enumerating again repeats the same boards, but another count
        // gives different ones, not a longer list.
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            var (rows, columns) = i % 3 == 0 ? (random.Next(1, 9), random.Next(1, 9)) : (8, 8);
            // Density runs from 0 to 1 in tenths; both ends are exact, as NextDouble stays below
            // 1.
            var (density, grid) = (random.Next(11) / 10.0, new bool[rows, columns]);
            foreach (var (x, y) in Grids.Cells(grid))
            {
                grid[x, y] = random.NextDouble() < density;
            }

            // Odd boards get one to three bands, even ones none.
            for (var bands = i % 2 * random.Next(1, 4); bands > 0; bands--)
            {
                var (row, column) = (random.Next(rows), random.Next(columns));
                var across = random.Next(2) == 0;
                Grids.Set(
                    grid,
                    across ? row : 0,
                    across ? 0 : column,
                    across ? random.Next(rows - row) + 1 : rows,
                    across ? columns : random.Next(columns - column) + 1,
                    filled: true);
            }

            yield return grid;
        }
    }
}
