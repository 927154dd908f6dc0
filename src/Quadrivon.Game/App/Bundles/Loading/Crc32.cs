namespace Quadrivon.Game.App.Bundles.Loading;

/// <summary>The checksum that a zip file keeps for each entry, and that its reader leaves unchecked.</summary>
internal static class Crc32
{
    private const uint Polynomial = 0xEDB88320;

    private static readonly uint[] _remainders = [.. Enumerable.Range(0, byte.MaxValue + 1).Select(RemainderOf)];

    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc = _remainders[(byte)(crc ^ value)] ^ (crc >> 8);
        }

        return ~crc;
    }

    private static uint RemainderOf(int value)
    {
        var remainder = (uint)value;
        for (var bit = 0; bit < 8; bit++)
        {
            remainder = (remainder >> 1) ^ (uint.IsOddInteger(remainder) ? Polynomial : 0);
        }

        return remainder;
    }
}
