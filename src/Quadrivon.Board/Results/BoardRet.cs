/*
 * Carries references to five piece tables and swaps them for empty ones on recycling, so that an
 * instance waiting in the pool keeps no board's pieces alive.
 */
using System.Collections.ObjectModel;
using System.Diagnostics.CodeAnalysis;
using Quadrivon.Board.Pieces;
using Quadrivon.Core.Pools;

namespace Quadrivon.Board.Results;

/// <summary>The board's own piece tables, by piece id, lent for reading. Pooled.</summary>
public sealed class BoardRet : IPoolObject
{
    /// <summary>
    /// Borrows the recycle step so that a new instance starts with empty tables; the MemberNotNull
    /// attribute there lets the compiler accept the non-nullable properties.
    /// </summary>
    public BoardRet() => OnRecycle();

    public IReadOnlyDictionary<int, Brick> Bricks { get; set; }

    public IReadOnlyDictionary<int, BrickAttach> BrickAttaches { get; set; }

    public IReadOnlyDictionary<int, Block> OutBoardBlocks { get; set; }

    public IReadOnlyDictionary<int, Plot> Plots { get; set; }

    public IReadOnlyDictionary<int, PlotAttach> PlotAttaches { get; set; }

    public void OnSpawn()
    {
    }

    /// <summary>Lets go of the tables, which stay as they are.</summary>
    [MemberNotNull(nameof(Bricks), nameof(BrickAttaches), nameof(OutBoardBlocks), nameof(Plots), nameof(PlotAttaches))]
    public void OnRecycle()
    {
        // Empty is one shared instance for each pair of type arguments, so recycling allocates
        // nothing.
        Bricks = ReadOnlyDictionary<int, Brick>.Empty;
        BrickAttaches = ReadOnlyDictionary<int, BrickAttach>.Empty;
        OutBoardBlocks = ReadOnlyDictionary<int, Block>.Empty;
        Plots = ReadOnlyDictionary<int, Plot>.Empty;
        PlotAttaches = ReadOnlyDictionary<int, PlotAttach>.Empty;
    }
}
