namespace Quadrivon.Session.Replay.Encodings;

/// <summary>Reads lists of values from separated text. Both readers stop at the first piece that fails.</summary>
public static class EncodeUtils
{
    public delegate bool Deserializer<T>(string target, out T result);

    /// <summary>After a failure, the list holds the pieces before it.</summary>
    public static bool TryDecodeArray<T>(
        string array, out List<T> result, Deserializer<T> deserializer, string separator)
    {
        result = [];
        foreach (var piece in array.Split(separator))
        {
            if (!deserializer(piece, out var value))
            {
                return false;
            }

            result.Add(value);
        }

        return true;
    }

    /// <summary>The array has an entry for every piece; from a failure on they keep the default value.</summary>
    public static bool TryDecodeList<T>(string array, out T[] result, Deserializer<T> deserializer, string separator)
    {
        var decodedAll = TryDecodeArray(array, out var decoded, deserializer, separator);
        result = new T[array.Split(separator).Length];
        decoded.CopyTo(result);
        return decodedAll;
    }
}
