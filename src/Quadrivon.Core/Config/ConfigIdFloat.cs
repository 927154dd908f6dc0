namespace Quadrivon.Core.Config;

/// <summary>An id with a fractional value, in one cell of a table.</summary>
public sealed record ConfigIdFloat(int Id, float Value)
{
    public override string ToString() => FormattableString.Invariant($"{Id}: {Value}");
}
