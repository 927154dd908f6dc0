namespace Quadrivon.Core.Utilities;

/// <summary>The place for calls that only iOS needs; there are none.</summary>
public static class IOSSystemUtil;
