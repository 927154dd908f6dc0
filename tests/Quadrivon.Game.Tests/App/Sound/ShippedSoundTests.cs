/*
 * Measures the sounds that ship with the game, straight from their samples and without playing
 * them. One test bounds length, loudness, jumps and the silence at both ends; the other finds the
 * pitch of each combo sound. ClipOf loads a clip for both, and RingAt weighs a single pitch within
 * it.
 */
using System.Numerics;
using Quadrivon.Engine.Audio;
using Quadrivon.Game.App.Sound;
using Quadrivon.Harness;

namespace Quadrivon.Game.Tests.App.Sound;

public sealed class ShippedSoundTests : IDisposable
{
    private readonly TestApp _app = new TestApp().RunUntilInitialized();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Every_sound_is_short_and_audible_and_neither_clicks_nor_clips() =>
        Assert.All(Enum.GetValues<SoundIndex>().Except([SoundIndex.None]), sound =>
        {
            var clip = ClipOf(sound);
            // The zeros around the clip make an abrupt start or end count as a jump too: going
            // from 0 to 0.5 gives a roughness of 0.5, far above the limit.
            float[] samples = [0, 0, .. clip.Samples.Span, 0, 0];

            // A jump shows in the second difference at its full height, where a tone of these pitches all but vanishes.
            var roughness = Enumerable.Range(1, samples.Length - 2)
                .Max(i => Math.Abs(samples[i - 1] - 2 * samples[i] + samples[i + 1]));
            Assert.InRange(clip.Length, 0.05f, 1.6f);
            Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.85f);
            Assert.InRange(roughness, 0, 0.06f);
            Assert.All([.. samples[..4], .. samples[^40..]], sample => Assert.Equal(0, sample, 0.002f));
        });

    [Fact]
    public void The_combo_sounds_climb_the_pentatonic_scale()
    {
        var semitonesAboveC5 = Enumerable.Range((int)SoundIndex.Combo1, 9)
            .Select(id => ClipOf((SoundIndex)id))
            .Select(clip => Enumerable.Range(-12, 37).MaxBy(note => RingAt(clip, 523.25 * Math.Pow(2, note / 12.0))));

        Assert.Equal([0, 2, 4, 7, 9, 12, 14, 16, 19], semitonesAboveC5);
    }

    private static AudioClip ClipOf(SoundIndex sound) =>
        Assert.IsType<AudioClip>(new AudioClipProvider().GetSound((int)sound));

    /// <summary>How strongly one pitch sounds once the run-up to the last note is over.</summary>
    private static double RingAt(AudioClip clip, double hertz)
    {
        var sum = Complex.Zero;
        // Takes one term of a Fourier transform from 0.1 s to 0.2 s, so the clip must last at
        // least 0.2 s. That window tells pitches about 10 Hz apart, enough for the lowest semitone
        // step of 15.6 Hz. The sum is not scaled, so compare results only within one clip.
        for (var i = clip.SampleRate / 10; i < clip.SampleRate / 5; i++)
        {
            sum += Complex.FromPolarCoordinates(clip.Samples.Span[i], Math.Tau * hertz * i / clip.SampleRate);
        }

        return sum.Magnitude;
    }
}
