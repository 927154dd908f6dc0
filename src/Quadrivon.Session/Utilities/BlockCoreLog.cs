namespace Quadrivon.Session.Utilities;

/// <summary>A sink for tracing the board rules. It discards what it is given.</summary>
public static class BlockCoreLog
{
    public static void Info(object msg, params object[] args)
    {
    }

    public static void Error(object msg, params object[] args)
    {
    }
}
