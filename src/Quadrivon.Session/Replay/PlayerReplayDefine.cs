using Quadrivon.Board;

namespace Quadrivon.Session.Replay;

/// <summary>The constants of recorded games.</summary>
public static class PlayerReplayDefine
{
    public const int Version = 1;

    /// <summary>The flags in a recorded board: cell (x, y) is flag x + <see cref="GridStride"/> * y.</summary>
    public const int GridSize = CoreDefine.SizeX * CoreDefine.SizeY;

    public const int GridStride = CoreDefine.SizeX;

    public const int SlotSize = CoreDefine.SlotCount;

    public const float SquareLevelBase = 9;

    /// <summary>The boundary line count that charts show as full.</summary>
    public const float MaxLineCount = 144;

    /// <summary>The think time that charts show as full, in hundredths of a second.</summary>
    public const float MaxThinkTime = 500;

    /// <summary>The drag attempts kept for one move.</summary>
    public const int MaxStep = 20;
}
