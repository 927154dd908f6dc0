namespace Quadrivon.Core.Utilities;

/// <summary>Classifies characters.</summary>
public static class CharTool
{
    /// <summary>Takes a whole code point, since no single 16-bit unit reaches the emoji.</summary>
    public static bool IsEmoji(int codePoint) => codePoint is >= 0x1F300 and <= 0x1FFFF;
}
