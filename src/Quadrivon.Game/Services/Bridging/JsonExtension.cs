using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quadrivon.Game.Services.Bridging;

/// <summary>Reads the JSON objects that the native libraries send.</summary>
public static class JsonExtension
{
    private static readonly JsonDocumentOptions _strict = new() { AllowDuplicateProperties = false };

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static JsonObject ParseObject(string text) =>
        JsonNode.Parse(text, documentOptions: _strict) as JsonObject
        ?? throw new JsonException($"Expected a JSON object: {text}");

    /// <summary>The members as texts, 64-bit integers, doubles and flags. Arrays and objects stay JSON.</summary>
    public static Dictionary<string, object?> ToValues(this JsonObject json) =>
        json.ToDictionary(member => member.Key, member => ToValue(member.Value));

    /// <summary>The parameters of a forwarded event: every member but the one that holds its name.</summary>
    public static Dictionary<string, object?> ToValuesWithout(this JsonObject json, string nameKey)
    {
        var values = json.ToValues();
        values.Remove(nameKey);
        return values;
    }

    /// <exception cref="JsonException">The member is absent or null.</exception>
    public static string GetRequiredString(this JsonObject json, string key) =>
        json[key]?.ToString() ?? throw new JsonException($"\"{key}\" is missing from {json.ToJsonString()}");

    public static string GetString(this JsonObject? json, string key, string fallback = "") =>
        json?[key]?.ToString() ?? fallback;

    public static long GetLong(this JsonObject? json, string key, long fallback = 0) =>
        long.TryParse(json.GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>The member's whole part: the fraction is cut off.</summary>
    public static float GetFloat(this JsonObject? json, string key, float fallback = 0) =>
        float.TryParse(json.GetString(key), CultureInfo.InvariantCulture, out var value)
            ? MathF.Truncate(value)
            : fallback;

    public static int GetInt(this JsonObject? json, string key, int fallback = 0) =>
        json is null ? fallback : (int)json.GetFloat(key, fallback);

    public static bool GetBool(this JsonObject? json, string key, bool fallback = false) => ToValue(json?[key]) switch
    {
        bool flag => flag,
        long number => number != 0,
        double number => number != 0,
        string text when bool.TryParse(text, out var flag) => flag,
        _ => fallback,
    };

    public static JsonObject? GetJObject(this JsonObject? json, string key) => json?[key] as JsonObject;

    public static JsonArray? GetJArray(this JsonObject? json, string key) => json?[key] as JsonArray;

    private static object? ToValue(JsonNode? node) => node?.GetValueKind() switch
    {
        JsonValueKind.String => node.ToString(),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        JsonValueKind.Number when long.TryParse(node.ToString(), CultureInfo.InvariantCulture, out var whole) => whole,
        JsonValueKind.Number => double.Parse(node.ToString(), CultureInfo.InvariantCulture),
        _ => (object?)node,
    };
}
