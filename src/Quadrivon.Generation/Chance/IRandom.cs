namespace Quadrivon.Generation.Chance;

/// <summary>A source of uniform draws.</summary>
public interface IRandom<T>
{
    T Range(T startInclude, T endExclude);
}
