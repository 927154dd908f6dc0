namespace Quadrivon.Core.Utilities;

/// <summary>Text operations that take null for empty.</summary>
public static class StringHelper
{
    public static string Join(string? connector, params string?[]? parts) => string.Join(connector, parts ?? []);
}
