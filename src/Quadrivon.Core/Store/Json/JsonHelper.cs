using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Core.Store.Json;

/// <summary>Reads the saved state from JSON.</summary>
public static class JsonHelper
{
    /// <summary>Null members are left out, and date-times are local readings without a zone.</summary>
    public static JsonSerializerOptions JsonSettings => StoreJsonContext.Default.Options;

    /// <summary>
    /// Does the one-off work of the first load, about a tenth of a second, ahead of it. It needs no machine,
    /// so a host can run it on a spare thread while the window opens.
    /// </summary>
    public static void WarmUp() => DecodeSeparately<StoreRoot>("""{"BasicPlay":{"Blocks":[{}]},"GlobalGame":{}}""");

    /// <summary>Decodes an object member by member, so that a bad member is logged and costs only itself.</summary>
    public static T DecodeSeparately<T>(string? content)
        where T : class, new() => DecodeSeparately<T>(content, out _);

    /// <param name="failed">The members that the text holds but that could not be converted.</param>
    internal static T DecodeSeparately<T>(string? content, out List<string> failed)
        where T : class, new()
    {
        var result = new T();
        failed = [];
        DecodeMembers(result, content, _ => true, failed);
        return result;
    }

    /// <summary>Sets the named members of <paramref name="target"/> that the text holds and that convert.</summary>
    /// <returns>The names of the members that were set.</returns>
    internal static List<string> DecodeMembers<T>(T target, string? content, IReadOnlyCollection<string> names)
        where T : class => DecodeMembers(target, content, names.Contains, failed: []);

    private static List<string> DecodeMembers<T>(
        T target, string? content, Func<string, bool> isWanted, List<string> failed)
        where T : class
    {
        var set = new List<string>();
        if (string.IsNullOrEmpty(content))
        {
            return set;
        }

        try
        {
            using var document = ParseObject(content);
            foreach (var member in JsonSettings.GetTypeInfo(typeof(T)).Properties.Where(m => isWanted(m.Name)))
            {
                Decode(document.RootElement, member, target, set, failed);
            }
        }
        catch (JsonException error)
        {
            Log.Warning($"[JsonHelper] {error.Message}");
        }

        return set;
    }

    /// <summary>Decodes one record of the text whole.</summary>
    /// <param name="held">The names of the members that the record holds in the text.</param>
    /// <returns>Null where the text holds no such record or it cannot be converted.</returns>
    internal static T? DecodeRecord<T>(string? content, string name, out HashSet<string> held)
        where T : class
    {
        held = [];
        if (string.IsNullOrEmpty(content))
        {
            return null;
        }

        try
        {
            using var document = ParseObject(content);
            if (!document.RootElement.TryGetProperty(name, out var json) || json.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            var record = json.Deserialize<T>(JsonSettings);
            held = [.. json.EnumerateObject().Select(member => member.Name)];
            return record;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Warning($"[JsonHelper] {name}: {error.Message}");
            return null;
        }
    }

    /// <summary>Copies the named members of one record to another of its type.</summary>
    internal static void CopyMembers<T>(T source, T target, IReadOnlyCollection<string> names)
        where T : class
    {
        foreach (var member in JsonSettings.GetTypeInfo(typeof(T)).Properties.Where(m => names.Contains(m.Name)))
        {
            member.Set?.Invoke(target, member.Get?.Invoke(source));
        }
    }

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    internal static JsonDocument ParseObject(string text)
    {
        var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            document.Dispose();
            throw new JsonException("The text is not a JSON object.");
        }

        return document;
    }

    private static void Decode(
        JsonElement source, JsonPropertyInfo member, object target, List<string> set, List<string> failed)
    {
        try
        {
            if (source.TryGetProperty(member.Name, out var json)
                && json.Deserialize(member.PropertyType, JsonSettings) is { } value)
            {
                member.Set?.Invoke(target, value);
                set.Add(member.Name);
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Error($"decode error --- field:{member.Name}, msg:{error.Message}");
            failed.Add(member.Name);
        }
    }
}
