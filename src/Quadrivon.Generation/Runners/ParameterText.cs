using System.Globalization;
using Quadrivon.Generation.Logging;
using Quadrivon.Generation.Rules;

namespace Quadrivon.Generation.Runners;

/// <summary>Reads the settings text of an algorithm rule.</summary>
internal static class ParameterText
{
    public static string[] Parts(AlgorithmRule rule) => rule.Parameter.Split('|');

    /// <summary>Runs a reader over the parts. An error is logged, and what was read before it stands.</summary>
    public static void Read(AlgorithmRule rule, string family, Action<string[]> reader)
    {
        try
        {
            reader(Parts(rule));
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            GenLog.Error($"{family} 解析失败: {error.Message}, {rule.Parameter}");
        }
    }

    /// <summary>Fills the slots from the parts, in order. More parts than slots is an error.</summary>
    public static void Fill<T>(T[] slots, IEnumerable<string> parts, Func<string, T> parse)
    {
        foreach (var (slot, part) in parts.Index())
        {
            slots[slot] = slot < slots.Length ? parse(part) : throw new FormatException("too many parts");
        }
    }

    public static int IntOrZero(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var n) ? n : 0;

    public static float FloatOrZero(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) ? n : 0;
}
