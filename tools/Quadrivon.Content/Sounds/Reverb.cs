namespace Quadrivon.Content.Sounds;

/// <summary>A small, soft room: four echoes that feed one another and lose their treble on each trip.</summary>
internal static class Reverb
{
    /// <summary>Seconds for which the room can be heard after a sound.</summary>
    public const double Tail = 0.5;

    private const float Feedback = 0.72f;
    private const float Brightness = 0.45f;

    /// <summary>In samples; primes, so that the echoes never fall into step.</summary>
    private static readonly int[] _delays = [887, 1237, 1583, 1999];

    public static void Add(float[] samples, float amount)
    {
        var lines = Array.ConvertAll(_delays, delay => new float[delay]);
        var echoes = new float[lines.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var sum = 0f;
            for (var line = 0; line < lines.Length; line++)
            {
                echoes[line] += Brightness * (lines[line][i % _delays[line]] - echoes[line]);
                sum += echoes[line];
            }

            for (var line = 0; line < lines.Length; line++)
            {
                // Taking half the sum from each echo shares them out without adding energy.
                lines[line][i % _delays[line]] = samples[i] + Feedback * (echoes[line] - sum / 2);
            }

            samples[i] += amount * sum / 2;
        }
    }
}
