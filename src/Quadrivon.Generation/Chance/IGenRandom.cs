namespace Quadrivon.Generation.Chance;

/// <summary>The random source that the host gives the generator. Every choice follows from its draws.</summary>
public interface IGenRandom : IRandom<int>, IRandom<float>;
