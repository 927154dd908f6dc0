/*
 * Plays sounds and music through the sound manager of a started game and judges them by what comes
 * out of the mixer. Loudest pulls samples from the current stage's mixer, and that pull is what
 * moves playback on, so the order and length of its calls are part of each test. Calls whose
 * result is dropped merely skip ahead. The music test builds its own stage and manager around a
 * clip it writes itself.
 */
using Quadrivon.Core.Config.Tables;
using Quadrivon.Engine;
using Quadrivon.Engine.Audio;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.App.Sound;
using Quadrivon.Game.App.Sound.Steps;
using Quadrivon.Game.Tests.App.Bundles;
using Quadrivon.Harness;
using Quadrivon.Platform;
using Quadrivon.Platform.Audio;

namespace Quadrivon.Game.Tests.App.Sound;

public sealed class SoundManagerTests : IDisposable
{
    private readonly TestApp _app = new TestApp().RunUntilInitialized();

    /// <summary>
    /// Looked up on each use, because a restart gives the app a new game.
    /// </summary>
    private SoundManager Sounds => _app.Game.SoundMgr;

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(SoundIndex.Click, 1, 0.5f)]
    [InlineData(SoundIndex.Good, 1, 1)]
    [InlineData(SoundIndex.Good, 2, 2)]
    public void Sounds_overlap_and_play_at_their_level(SoundIndex sound, int times, float gain)
    {
        for (var i = 0; i < times; i++)
        {
            Sounds.PlaySound(sound);
        }

        var peak = new AudioClipProvider().GetSound((int)sound)!.Samples.ToArray().Max(Math.Abs);
        // Both copies start on the same sample, so their peaks coincide and add up to exactly
        // twice one peak.
        Assert.Equal(peak * gain, Loudest(2), 0.001f);
    }

    [Fact]
    public void An_unknown_sound_is_silent_and_is_looked_up_again()
    {
        Sounds.PlaySound(SoundIndex.None);
        Assert.Equal(0, Loudest(1));

        // The failed lookup above must not be remembered: once the table has a row for the ID, the
        // same call is heard.
        ConfSound.SetRows(new ConfSound { ID = (int)SoundIndex.None, Clip = "Sounds/click" });
        Sounds.PlaySound(SoundIndex.None);
        Assert.NotEqual(0, Loudest(1));
    }

    [Fact]
    public void Switching_sound_off_silences_what_is_playing_and_lasts_across_a_restart()
    {
        var wasMusicOn = Sounds.BGMEnable;
        Sounds.PlaySound(SoundIndex.Failed);
        Sounds.SetSoundEnable(false);
        // The repeated call shows that this sets a state and does not toggle it.
        Sounds.SetSoundEnable(false);
        Sounds.SetBGMEnable(!wasMusicOn);
        // Skips 0.02 s, so that silence is demanded only after a moment in which the sound may die
        // away.
        Loudest(0.02f);
        Assert.Equal(0, Loudest(0.5f));

        _app.Restart().RunUntilInitialized();
        Sounds.PlaySound(SoundIndex.Click);
        Assert.Equal((false, !wasMusicOn, 0), (Sounds.SoundEnable, Sounds.BGMEnable, Loudest(1)));

        Sounds.SetSoundEnable(true);
        Sounds.PlaySound(SoundIndex.Failed);
        Assert.NotEqual(0, Loudest(0.1f));
        Sounds.StopSound();
        Loudest(0.02f);
        Assert.Equal(0, Loudest(1));
    }

    [Fact]
    public void Steps_share_one_source_and_hand_it_back_once_as_they_found_it()
    {
        // The fade waits 0.2 s, then takes 1 s down to 0. The volume is thus still 1 at 0.2 s and
        // 0.5 at 0.7 s, with some tolerance for whole frames.
        SoundEffect[] steps = [new PitchEffect(12), new FadeEffect(0.2f, 1, 0)];
        Sounds.PlaySoundEffect((int)SoundIndex.Failed, steps);
        var source = Assert.Single(steps.Select(step => step.Source).Distinct());
        _app.Run(0.2f);
        Assert.Equal((1.15f, 1), (source.Pitch, source.Volume));
        _app.Run(0.5f);
        Assert.Equal(0.5f, source.Volume, 0.03f);

        _app.Run(1);
        Assert.Equal((1, 1), (source.Pitch, source.Volume));
        // The first effect gets the returned source again and the second a different one, as their
        // volumes of 1 and 0.3 show. Had the two steps each handed the source back, both effects
        // would now share it.
        SoundEffect first = new PitchEffect(-3), second = new VolumeEffect(0.3f);
        Sounds.PlaySoundEffect((int)SoundIndex.Click, first);
        Sounds.PlaySoundEffect((int)SoundIndex.Click, second);
        Assert.Same(source, first.Source);
        Assert.Equal((0.95f, 1, 0.3f), (source.Pitch, source.Volume, second.Source.Volume));
    }

    [Fact]
    public void Music_loops_and_starts_again_only_when_it_is_switched_back_on()
    {
        var folders = new AppFolders(Path.Combine(_app.Machine.DataFolder, "App"), _app.Machine.DataFolder);
        // At two samples a second the clip lasts 2 s, soft in the first and loud in the second, so
        // the level tells the position.
        var softThenLoud = new AudioClip(new[] { 0.2f, 0.2f, 0.8f, 0.8f }, sampleRate: 2);
        InstalledApp.Write(Path.Combine(folders.Resources, "Music", "tune.wav"), Wav.Write(softThenLoud));
        _app.Machine.Restart(machine => machine with { Folders = folders });
        ConfMusic.SetRows(new ConfMusic { ID = 1, Clip = "Music/tune" });
        using var stage = new Stage();
        var sounds = SoundManager.Create(new SceneObject("Sound"), isSoundOn: true, isMusicOn: false);

        sounds.PlayBGM(1);
        // Music asked for while it is off is forgotten, so switching it on alone stays silent.
        sounds.InitSetting(isSoundOn: true, isMusicOn: true);
        Assert.Equal(0, Loudest(1));

        sounds.PlayBGM(1);
        Loudest(3);
        // After 3 s the loop is in its second pass, at the loud half. Asking for the same tune
        // again must not restart it: the level would drop to the soft 0.2. The factor 0.7 is the
        // level at which music plays.
        sounds.PlayBGM(1);
        Loudest(0.02f);
        Assert.Equal(0.8f * 0.7f, Loudest(0.1f), 0.001f);

        sounds.InitSetting(isSoundOn: true, isMusicOn: false);
        // Off and on again starts from the beginning, at the soft half.
        sounds.InitSetting(isSoundOn: true, isMusicOn: true);
        Loudest(0.02f);
        Assert.Equal(0.2f * 0.7f, Loudest(0.1f), 0.001f);
    }

    [Fact]
    public void Every_sound_is_short_begins_and_ends_in_silence_and_the_combos_climb()
    {
        var clips = new AudioClipProvider();
        Assert.All(ConfSound.Data.Values, row =>
        {
            var samples = clips.GetSound(row.ID)!.Samples.ToArray();
            Assert.InRange(samples.Length, 1, 2 * IAudioDevice.SampleRate);
            Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.9f);
            Assert.InRange(Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])), 0, 0.001f);
        });

        // A figure shifted up the scale crosses zero more often, in proportion to its pitch.
        var pitches = Enumerable.Range((int)SoundIndex.Combo1, 9).Select(id => Crossings(clips.GetSound(id)!));
        // Two semitones, the smallest step of the pentatonic scale, raise the pitch by 12 percent,
        // so asking for 5 leaves room for counting errors.
        Assert.All(pitches.Zip(pitches.Skip(1)), pair => Assert.True(pair.Second > pair.First * 1.05f));
    }

    private static float Crossings(AudioClip clip)
    {
        var samples = clip.Samples.Span;
        var crossings = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            // Zero counts as positive, so a wave that passes through an exact zero is counted
            // once, and one that only touches it from above not at all.
            crossings += samples[i - 1] < 0 != samples[i] < 0 ? 1 : 0;
        }

        // Divided by the length, the counts of clips that last differently can be compared.
        return crossings / clip.Length;
    }

    /// <summary>Takes that much sound from the mixer, as the device would.</summary>
    private static float Loudest(float seconds)
    {
        var samples = new float[(int)(seconds * IAudioDevice.SampleRate)];
        Stage.Current.Mixer.Read(samples);
        return samples.Max(Math.Abs);
    }
}
