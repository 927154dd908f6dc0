using Quadrivon.Board;

namespace Quadrivon.Session.Common;

/// <summary>The constants of scripted rounds.</summary>
public static class CommonDefine
{
    public const int SlotSize = CoreDefine.SlotCount;
}
