namespace Quadrivon.Generation.Rules;

/// <summary>A named run of round types.</summary>
public sealed record SeriesRecord(string SeriesId, int[] Series);
