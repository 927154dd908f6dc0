namespace Quadrivon.Core.Config;

/// <summary>An id with any number of parameters, in one cell of a table; written <c>7;1,2,3</c>.</summary>
public sealed record ConfigIdParams(int Id, int[] Parameters);
