/*
 * Keeps integers and strings in a dictionary that is filled from the JSON file on first access and
 * answers every read after that. A setter changes the dictionary first and then has Save write all
 * of it out, so after a failed write the new value is still readable. Nothing here locks, so calls
 * must not overlap.
 */
using System.Buffers;
using System.Text.Json;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Platform.Storage;

/// <summary>
/// Preferences in one JSON file, replaced whole so that a write that is cut off loses nothing earlier.
/// </summary>
public sealed class FilePreferences(IFileSystem files, string path) : IPreferences
{
    public const string FileName = "preferences.json";

    // Read on first use, by which time there is a log to report a damaged file to.
    private Dictionary<string, object> Values => field ??= Load();

    public bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>
    /// The cast yields null for a missing key and for a string alike, so both give the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public bool SetInt(string key, int value) => Set(key, value);

    public bool SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// Removing an absent key writes nothing and counts as success.
    /// </summary>
    public bool DeleteKey(string key) => !Values.Remove(key) || Save();

    private bool Set(string key, object value)
    {
        Values[key] = value;
        return Save();
    }

    private Dictionary<string, object> Load()
    {
        var values = new Dictionary<string, object>();
        if (!files.FileExists(path))
        {
            return values;
        }

        try
        {
            using var document = JsonDocument.Parse(files.ReadAllText(path));
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String)
                {
                    values[member.Name] = member.Value.GetString()!;
                }
                else if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out var number))
                {
                    // Values of other kinds, such as true, 1.5 or 3000000000 (beyond an int), are
                    // skipped and so drop out of the file at the next save.
                    values[member.Name] = number;
                }
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || error.IsFileError())
        {
            Log.Error($"[Preferences] {path} cannot be read and is set aside: {error.Message}");
            // Moving the file away keeps the next Save from replacing it. A root that is not an
            // object also ends here, as an InvalidOperationException.
            Attempt(() => files.SetAside(path));
        }

        return values;
    }

    private bool Save()
    {
        var json = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read below, because disposal flushes
        // its remaining bytes.
        using (var writer = new Utf8JsonWriter(json, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in Values)
            {
                if (value is int number)
                {
                    writer.WriteNumber(key, number);
                }
                else
                {
                    // Load and the setters store only int and string, so this cast holds; a third
                    // kind would need its own branch.
                    writer.WriteString(key, (string)value);
                }
            }

            writer.WriteEndObject();
        }

        return Attempt(() => files.ReplaceAllBytes(path, json.WrittenSpan));
    }

    /// <summary>
    /// Only I/O and access errors become a logged false; other exceptions reach the caller.
    /// </summary>
    private bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"[Preferences] {path} cannot be written: {error.Message}");
            return false;
        }
    }
}
