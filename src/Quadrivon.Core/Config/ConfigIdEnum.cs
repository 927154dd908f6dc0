namespace Quadrivon.Core.Config;

/// <summary>An id with a named value, in one cell of a table; written <c>7;Name</c>.</summary>
public sealed record ConfigIdEnum<T>(int Id, T TypeValue)
    where T : struct, Enum;
