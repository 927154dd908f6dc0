/*
 * Sorts the values once, on construction, and reads percentiles by position.
 */
namespace Quadrivon.Bench.Dealing;

/// <summary>The distribution of some measurements.</summary>
internal sealed class Spread(IEnumerable<double> values)
{
    private readonly double[] _sorted = [.. values.Order()];

    public double Median => At(0.5);

    public double Max => _sorted[^1];

    /// <summary>
    /// Rounds the position down: of 10 values, the median is at (int)4.5, the fifth smallest.
    /// Without values it throws.
    /// </summary>
    public double At(double share) => _sorted[(int)(share * (_sorted.Length - 1))];

    public override string ToString() =>
        $"mean {_sorted.Average(),8:0.##}  p10 {At(0.1),6:0.##}  p25 {At(0.25),6:0.##}  median {Median,6:0.##}"
        + $"  p75 {At(0.75),6:0.##}  p90 {At(0.9),6:0.##}  max {Max,6:0.##}";
}
