/*
 * Converts between WAV bytes and mono AudioClips. Read checks the file header, finds the format
 * and data chunks by name wherever they stand, and averages the channels into floats. Write emits
 * one fixed layout, a 16-byte format chunk followed by the data, which Read accepts. Numbers are
 * little-endian in both directions.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Quadrivon.Engine.Audio;

/// <summary>Reads and writes WAV files of 16-bit samples.</summary>
public static class Wav
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    /// <summary>
    /// The types of these constants matter: BinaryWriter picks its overload by type, so a short
    /// takes two bytes in the file and an int four.
    /// </summary>
    private const short PlainSamples = 1;
    private const short SampleBits = 16;
    private const short SampleSize = 2;

    /// <summary>Several channels are mixed down to one.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole 16-bit WAV file.</exception>
    public static AudioClip Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < FileHeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
        {
            throw new InvalidDataException("This is not a WAV file.");
        }

        var (channels, sampleRate) = ReadFormat(FindChunk(file, "fmt "u8));
        var data = FindChunk(file, "data"u8);
        // Integer division drops an incomplete last frame: 10 bytes of stereo give 10 / 2 / 2 = 2
        // samples, and the last 2 bytes are ignored.
        var samples = new float[data.Length / SampleSize / channels];
        // Dividing by the channel count makes the sum below an average: a stereo frame of 32767
        // and 0 becomes 0.5.
        var scale = 1f / short.MaxValue / channels;
        for (var i = 0; i < samples.Length * channels; i++)
        {
            samples[i / channels] += ReadInt16LittleEndian(data[(i * SampleSize)..]) * scale;
        }

        return new AudioClip(samples, sampleRate);
    }

    public static byte[] Write(AudioClip clip)
    {
        var dataSize = clip.Samples.Length * SampleSize;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // Counts what follows this field: 4 + 16 + 16 + data. For 100 samples that is 236, in a
        // file of 244 bytes.
        writer.Write("WAVE"u8.Length + 2 * ChunkHeaderSize + FormatSize + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(PlainSamples);
        writer.Write((short)1);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * SampleSize);
        writer.Write(SampleSize);
        writer.Write(SampleBits);
        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (var sample in clip.Samples.Span)
        {
            // Clamping comes first because a sample beyond 1 would not fit a short; 1 becomes
            // 32767 and -1 becomes -32767.
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }

        return file.ToArray();
    }

    /// <summary>
    /// The length test must come first, as it guards the slices after it. A longer format chunk is
    /// accepted and its extra bytes ignored.
    /// </summary>
    private static (int Channels, int SampleRate) ReadFormat(ReadOnlySpan<byte> format) =>
        format.Length >= FormatSize
        && ReadInt16LittleEndian(format) == PlainSamples
        && ReadInt16LittleEndian(format[2..]) is > 0 and var channels
        && ReadInt32LittleEndian(format[4..]) is > 0 and var sampleRate
        && ReadInt16LittleEndian(format[14..]) == SampleBits
            ? (channels, sampleRate)
            : throw new InvalidDataException("Only WAV files of plain 16-bit samples can be read.");

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        var rest = file[FileHeaderSize..];
        // The size is compared unsigned, so one of 2^31 or more ends the loop instead of turning
        // negative below. A chunk that claims more than is left also ends it, and so leads to the
        // exception. The step to the next chunk is capped, since an odd-sized last chunk may lack
        // its padding byte.
        while (rest.Length >= ChunkHeaderSize && ReadUInt32LittleEndian(rest[4..]) <= rest.Length - ChunkHeaderSize)
        {
            var size = ReadInt32LittleEndian(rest[4..]);
            if (rest.StartsWith(name))
            {
                return rest.Slice(ChunkHeaderSize, size);
            }

            // Chunks start on even offsets.
            rest = rest[Math.Min(ChunkHeaderSize + size + size % 2, rest.Length)..];
        }

        throw new InvalidDataException("The WAV file is cut off.");
    }
}
