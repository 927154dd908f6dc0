/*
 * Checks the pure functions behind motion: eases, keyed curves and paths. They need no stage, so
 * the class has no base, and expected values come from closed formulas.
 */
using System.Numerics;
using Quadrivon.Engine.Tweens;

namespace Quadrivon.Engine.Tests.Tweens;

public sealed class PaceTests
{
    /// <summary>
    /// OutQuad at 0.25 is 1 - 0.75² = 0.4375. OutBack rises past its end, to 1.1, before it
    /// settles, and Step stays at 0 until the very end.
    /// </summary>
    [Theory]
    [InlineData(Ease.InSine, 0.6f, 0.4122f)]
    [InlineData(Ease.OutQuad, 0.25f, 0.4375f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.Step, 0.99f, 0)]
    public void An_ease_has_its_shape(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.Evaluate(t), 0.001f);

    [Fact]
    public void Every_ease_but_the_step_goes_from_0_to_1_without_a_jump()
    {
        // Taken from the enum itself, so a newly added ease is tested too.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            var values = Enumerable.Range(0, 1001).Select(i => ease.Evaluate(i / 1000f)).ToArray();
            Assert.Equal((0, 1), (values[0], values[^1]));
            Assert.All(values.Zip(values.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
        }
    }

    /// <summary>
    /// The keys lie on 4t(1 - t), whose slope is 4 at 0 and -4 at 1, so 0.9 gives 0.36. They are
    /// listed out of order on purpose, and outside them the end values hold, where the parabola
    /// would give -8.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 0.75f)]
    [InlineData(0.5f, 1)]
    [InlineData(0.9f, 0.36f)]
    [InlineData(2, 0)]
    public void A_curve_follows_its_keys_and_slopes(float time, float onParabola) =>
        Assert.Equal(onParabola, Curve.Parse("1: 0 -4, 0: 0 0 4, 0.5: 1").Evaluate(time), 0.0001f);

    [Theory]
    [InlineData("0 1")]
    [InlineData("0: one")]
    [InlineData("0: 1 2 3 4")]
    public void A_malformed_curve_is_refused(string text) => Assert.Throws<FormatException>(() => Curve.Parse(text));

    [Fact]
    public void A_path_passes_its_points_at_an_even_speed()
    {
        // The legs are about 36 and 92 long, so giving each half of the time would make the steps
        // very uneven.
        var path = new CatmullRomPath(new(0, 0), new(30, 20), new(120, 0));
        var places = Enumerable.Range(0, 101).Select(i => path.At(i / 100f)).ToArray();
        var steps = places.Zip(places.Skip(1), Vector2.Distance).ToArray();

        Assert.Equal(new Vector2(120, 0), places[^1]);
        Assert.Contains(places, place => Vector2.Distance(place, new Vector2(30, 20)) < 1);
        Assert.InRange(steps.Max() / steps.Min(), 1, 1.25f);
    }
}
