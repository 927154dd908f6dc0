using Quadrivon.Engine.Audio;
using Quadrivon.Platform.Audio;

namespace Quadrivon.Content.Sounds;

/// <summary>Turns a recipe into sound, the same each time. It starts and ends in silence.</summary>
public static class Synthesiser
{
    private const int Rate = IAudioDevice.SampleRate;

    /// <summary>The share of its level that is left of a tone at the end of its ring: 60 dB down.</summary>
    private const double RungOut = 0.001;

    /// <summary>Hertz; overtones above this are left out, as they only make a sound sharp.</summary>
    private const double HighestPitch = 9000;

    /// <summary>The lower, the narrower a band of noise.</summary>
    private const double NoiseWidth = 0.6;

    /// <summary>The share of the peak below which the end of a sound is cut off.</summary>
    private const float Inaudible = 0.004f;

    private const int FadeSamples = Rate / 50;

    public static AudioClip Render(Recipe recipe)
    {
        var samples = new float[(int)((recipe.Notes.Max(note => note.Start + note.Ring) + Reverb.Tail) * Rate)];
        var noise = new Random(1);
        foreach (var note in recipe.Notes)
        {
            foreach (var tone in note.Instrument.Tones)
            {
                AddStrand(samples, note, tone, Sine());
            }

            if (note.Instrument.Noise is { } band)
            {
                AddStrand(samples, note, band, NoiseBand(noise));
            }
        }

        if (recipe.Room > 0)
        {
            Reverb.Add(samples, (float)recipe.Room);
        }

        return new AudioClip(Master(samples, (float)recipe.Level), Rate);
    }

    /// <param name="next">Gives the next sample for a pitch in radians a sample.</param>
    private static void AddStrand(float[] samples, Note note, Overtone strand, Func<double, double> next)
    {
        var instrument = note.Instrument;
        var frequency = Scale.Frequency(note.Degree) * strand.Pitch;
        if (frequency > HighestPitch)
        {
            return;
        }

        var (start, length) = ((int)(note.Start * Rate), (int)(note.Ring * strand.Ring * Rate));
        var (level, fade) = (note.Gain * strand.Gain, Math.Pow(RungOut, 1.0 / length));
        var (bend, unbend) = (Math.Pow(2, instrument.Bend) - 1, Math.Exp(-1 / (instrument.BendTime * Rate)));
        var (pitch, attack) = (Math.Tau * frequency / Rate, instrument.Attack * Rate);
        for (var i = 0; i < length; i++, level *= fade, bend *= unbend)
        {
            var swell = i < attack ? Ramp(i / attack) : 1;
            samples[start + i] += (float)(next(pitch * (1 + bend)) * level * swell);
        }
    }

    private static Func<double, double> Sine()
    {
        var phase = 0.0;
        return pitch => Math.Sin(phase += pitch);
    }

    /// <summary>White noise through a resonant band filter, then softened by a low-pass at the same pitch.</summary>
    private static Func<double, double> NoiseBand(Random random)
    {
        double low = 0, band = 0, soft = 0;
        return pitch =>
        {
            var tuning = 2 * Math.Sin(pitch / 2);
            low += tuning * band;
            band += tuning * (2 * random.NextDouble() - 1 - low - NoiseWidth * band);
            return soft += Math.Min(tuning, 1) * (band - soft);
        };
    }

    private static float[] Master(float[] samples, float level)
    {
        var peak = samples.Max(MathF.Abs);
        var end = Array.FindLastIndex(samples, sample => MathF.Abs(sample) > peak * Inaudible) + FadeSamples;
        var finished = samples[..Math.Min(end, samples.Length)];
        for (var i = 0; i < finished.Length; i++)
        {
            var left = finished.Length - 1 - i;
            finished[i] *= level / peak * (left < FadeSamples ? (float)Ramp((double)left / FadeSamples) : 1);
        }

        return finished;
    }

    private static double Ramp(double t) => t * t * (3 - 2 * t);
}
