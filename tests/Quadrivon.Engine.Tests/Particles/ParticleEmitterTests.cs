/*
 * Builds one emitter from a settings string, lets time pass and checks either the number of live
 * particles or the pixels they light up. Build places the emitter under the screen, and LitPixels
 * draws the stage to a surface and collects the white pixels, so the drawn position is tested
 * along with the simulated one.
 */
using System.Numerics;
using Quadrivon.Engine.Particles;
using SkiaSharp;

namespace Quadrivon.Engine.Tests.Particles;

public sealed class ParticleEmitterTests : SceneTest
{
    /// <summary>
    /// As large as the screen, so one pixel is one unit and pixel positions can be compared with At
    /// directly.
    /// </summary>
    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(864, 1536, SKColorType.Rgba8888));

    /// <summary>
    /// Rate 30 over 0.5 seconds makes 15. A looping burst of 3 every 0.25 seconds has fired at 0,
    /// 0.25, 0.5, 0.75 and 1 by 1.1, again 15. Prewarming 0.5 seconds at rate 20 gives 10, and the
    /// next 0.1 adds 2.
    /// </summary>
    [Theory]
    [InlineData("Burst='10' Delay='0.5'", 0.4f, 0)]
    [InlineData("Burst='10' Delay='0.5'", 1.4f, 10)]
    [InlineData("Burst='10' MaxParticles='4'", 0.1f, 4)]
    [InlineData("Rate='30' Duration='0.5' Life='5'", 2, 15)]
    [InlineData("Burst='3' Duration='0.25' Loop='true' Life='5'", 1.1f, 15)]
    [InlineData("Rate='20' Loop='true' Prewarm='0.5'", 0.1f, 12)]
    [InlineData("Burst='10' PlayOnEnable='false'", 0.1f, 0)]
    public void Particles_are_born_as_the_template_says(string settings, float seconds, int expected)
    {
        var emitter = Build(settings);
        Run(seconds);
        Assert.Equal(expected, emitter.ParticleCount);
    }

    [Fact]
    public void A_finished_or_hidden_emitter_leaves_nothing_behind()
    {
        var emitter = Build("Burst='20' Life='0.2 0.4' Duration='0.1'");
        Run(0.5f);
        Assert.False(emitter.IsPlaying);
        // The longest life is 0.4 seconds, so after 0.5 the whole burst is gone.
        Assert.Empty(LitPixels());

        emitter.Play();
        Run(0.1f);
        emitter.Node.SetActive(false);
        emitter.Node.SetActive(true);
        // Drawn before any step, so particles from before the hiding would still show here.
        Assert.Empty(LitPixels());
        Run(Frame);
        // The count is 20 and not 40: showing the emitter again starts a fresh burst.
        Assert.Equal(20, emitter.ParticleCount);
    }

    /// <summary>
    /// Motion is stepped frame by frame, so a fall of one second at 400 ends at 203 rather than at
    /// the exact 200. Gravity and sweep keep their direction even when the emitter is mirrored.
    /// </summary>
    [Theory]
    [InlineData("Speed='200' Direction='0' Spread='0'", 1, 200, 0)]
    [InlineData("Speed='400' Spread='0' Drag='4'", 1, 0, 95)]
    [InlineData("Gravity='400'", 1, 0, -203)]
    [InlineData("Gravity='400'", -1, 0, -203)]
    [InlineData("Sweep='300 0'", -1, 150, 0)]
    public void A_particle_is_drawn_where_its_flight_takes_it(string settings, float mirror, float x, float y)
    {
        var emitter = Build($"Burst='1' Life='5' {settings}");
        emitter.Node.LocalScale *= mirror;
        // The extra frame is the one in which the particle is born.
        Run(1 + Frame);

        var lit = LitPixels();
        // The average of the lit pixels is the particle's middle. With none lit, Aggregate throws
        // and the test fails.
        var middle = lit.Aggregate(Vector2.Add) / lit.Count;
        Assert.Equal(0, Vector2.Distance(At(x, y), middle), 2f);
    }

    [Fact]
    public void A_running_emitter_allocates_nothing()
    {
        Build("Rate='100' Loop='true' Speed='50 200' Tumble='1 2' Colors='#FF0000, #00FF00'");
        // Running and drawing once beforehand lets buffers reach their full size before counting
        // starts.
        Run(2);
        var canvas = _surface.Canvas;
        Stage.Draw(canvas);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(2);
        Stage.Draw(canvas);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private ParticleEmitter Build(string settings) =>
        Define("sparks.prefab", $"<Node name='Sparks'><ParticleEmitter {settings} /></Node>")
            .Instantiate<ParticleEmitter>(Screen);

    private List<Vector2> LitPixels()
    {
        Stage.Draw(_surface.Canvas);
        using var pixmap = _surface.PeekPixels();
        var pixels = pixmap.GetPixelSpan<uint>();
        var lit = new List<Vector2>();
        for (var i = 0; i < pixels.Length; i++)
        {
            // All bits set means opaque white, so soft edges and tinted pixels are left out.
            if (pixels[i] == uint.MaxValue)
            {
                // Rows count down from the top, and the division relies on rows without padding.
                lit.Add(new Vector2(i % pixmap.Width, i / pixmap.Width));
            }
        }

        return lit;
    }
}
