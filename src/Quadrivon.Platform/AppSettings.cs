using System.Text.Json;

namespace Quadrivon.Platform;

/// <summary>Hosts, addresses, ids and keys: what differs between one deployment and another.</summary>
public sealed class AppSettings(IReadOnlyDictionary<string, string> values)
{
    private readonly IReadOnlyDictionary<string, string> _values = values;

    public static AppSettings Empty { get; } = new(new Dictionary<string, string>());

    /// <summary>The value of a setting; empty when it is not set.</summary>
    public string this[string name] => _values.GetValueOrDefault(name, "");

    /// <exception cref="FormatException">The text is not a flat JSON object.</exception>
    public static AppSettings Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new FormatException("it is not a JSON object");
            }

            var values = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                values[member.Name] = member.Value.ValueKind is JsonValueKind.Object or JsonValueKind.Array
                    ? throw new FormatException($"\"{member.Name}\" is not a text, a number or a flag")
                    : member.Value.ToString();
            }

            return new AppSettings(values);
        }
        catch (JsonException error)
        {
            throw new FormatException($"it is not valid JSON (line {error.LineNumber + 1})", error);
        }
        catch (InvalidOperationException error)
        {
            // The reader lets half a surrogate pair through, and fails only when asked for the text.
            throw new FormatException("it holds a text that is not valid Unicode", error);
        }
    }

    /// <summary>These settings with <paramref name="overrides"/> laid over them.</summary>
    public AppSettings With(AppSettings overrides)
    {
        var merged = new Dictionary<string, string>(_values);
        foreach (var (name, value) in overrides._values)
        {
            merged[name] = value;
        }

        return new AppSettings(merged);
    }

    public AppSettings With(string name, string value) =>
        new(new Dictionary<string, string>(_values) { [name] = value });
}
