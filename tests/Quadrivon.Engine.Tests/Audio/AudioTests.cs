/*
 * Plays clips of constant level through one AudioSource and reads the mixer's output directly, so
 * loudness and length can be told from the samples. Game time moves only with Run and device time
 * only with Listen, and the tests use this to compare the two clocks. The WAV test needs neither
 * and makes a round trip through bytes.
 */
using Quadrivon.Engine.Audio;
using Quadrivon.Engine.Scene;
using Quadrivon.Platform.Audio;

namespace Quadrivon.Engine.Tests.Audio;

public sealed class AudioTests : StageTest
{
    private const int Rate = IAudioDevice.SampleRate;

    private readonly AudioSource _source;

    public AudioTests() => _source = new SceneObject("Speaker").AddComponent<AudioSource>();

    [Fact]
    public void One_shots_overlap_at_the_volume_of_their_source_and_never_clip()
    {
        _source.Volume = 0.5f;
        _source.PlayOneShot(Level(0.2f));
        _source.PlayOneShot(Level(0.4f));
        // Both clips sound at once at half volume: 0.5 × (0.2 + 0.4) = 0.3.
        Assert.Equal(0.3f, Listen(0.1f)[^1], 0.0001f);

        // Twice as many shots as there are voices, each at 0.5, would add up far beyond 1 if the
        // mix were not limited.
        for (var i = 0; i < 2 * AudioMixer.MaxVoices; i++)
        {
            _source.PlayOneShot(Level(1));
        }

        Assert.InRange(Listen(0.1f).Max(), 0.9f, 1);
    }

    [Theory]
    [InlineData(1, Rate, 1)]
    [InlineData(2, Rate, 0.5f)]
    [InlineData(1, Rate / 2, 1)]
    public void A_clip_lasts_as_long_in_the_game_as_on_the_device(float pitch, int sampleRate, float seconds)
    {
        (_source.Clip, _source.Pitch) = (Level(0.5f, sampleRate), pitch);
        _source.Play();
        // The game must still report playing two frames before the computed end and no longer one
        // frame after it.
        Run(seconds - 2 * Frame);
        Assert.True(_source.IsPlaying);
        Run(3 * Frame);
        Assert.False(_source.IsPlaying);

        // The device has read nothing so far, so the whole clip is still heard although the game
        // already counts it as over.
        Assert.Equal(seconds, (float)Listen(2).Count(sample => sample > 0) / Rate, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loop_plays_until_it_is_muted_or_stopped_and_then_fades_without_a_click(bool mute)
    {
        (_source.Clip, _source.Loop) = (Level(0.5f), true);
        _source.Play();
        Run(3);
        // Three passes over a one-second clip with no dip at the seams.
        Assert.All(Listen(3), sample => Assert.Equal(0.5f, sample));

        (_source.Mute, _source.Enabled) = (mute, mute);
        // The last level before the change is put in front, so that a jump on the very first
        // sample would be caught too.
        float[] heard = [0.5f, .. Listen(0.02f)];
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.002f));
        // A muted loop goes on silently, while disabling the source ends it.
        Assert.Equal((0, mute), (heard[^1], _source.IsPlaying));
    }

    [Fact]
    public void A_wav_file_is_read_back_and_a_cut_one_is_refused()
    {
        float[] samples = [0, 0.25f, -1, 1];
        var file = Wav.Write(new AudioClip(samples, 8000));
        var clip = Wav.Read(file);

        Assert.Equal(8000, clip.SampleRate);
        Assert.Equal(samples, clip.Samples.ToArray(), (a, b) => Math.Abs(a - b) < 0.0001f);
        // Every shorter prefix is tried, from no bytes at all to one byte missing.
        for (var length = 0; length < file.Length; length++)
        {
            Assert.Throws<InvalidDataException>(() => Wav.Read(file.AsSpan(0, length)));
        }
    }

    /// <summary>One second at a constant level.</summary>
    private static AudioClip Level(float level, int sampleRate = Rate) =>
        new(Enumerable.Repeat(level, sampleRate).ToArray(), sampleRate);

    /// <summary>
    /// Each call continues where the previous read ended, since reading is what moves the mixer on.
    /// </summary>
    private float[] Listen(float seconds)
    {
        var samples = new float[(int)(seconds * Rate)];
        Stage.Mixer.Read(samples);
        return samples;
    }
}
