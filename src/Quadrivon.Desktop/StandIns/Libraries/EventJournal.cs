using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quadrivon.Platform;
using Quadrivon.Platform.Logging;
using Quadrivon.Platform.Storage;

namespace Quadrivon.Desktop.StandIns.Libraries;

/// <summary>
/// The analytics events in the data folder, one line of JSON each, written as they happen. A full file makes way for
/// a new one and replaces the full one before it, so the journal never takes more than twice <see cref="MaxBytes"/>.
/// </summary>
public sealed class EventJournal
{
    public const string FileName = "events.jsonl";
    public const string PreviousFileName = "events.previous.jsonl";
    public const int MaxBytes = 1 << 20;

    private static readonly JsonSerializerOptions _readable =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private bool _isFailing;

    /// <summary>An event that cannot be written is lost; only the first loss of a run of them is logged.</summary>
    public void Append(string name, int platform, JsonObject parameters)
    {
        var entry = new JsonObject { ["name"] = name, ["platform"] = platform, ["params"] = parameters };
        try
        {
            Write(Encoding.UTF8.GetBytes(entry.ToJsonString(_readable) + "\n"));
            _isFailing = false;
        }
        catch (Exception error) when (error.IsFileError())
        {
            if (!_isFailing)
            {
                Log.Error($"Cannot write {FileName}: {error.Message}");
            }

            _isFailing = true;
        }
    }

    private static void Write(byte[] line)
    {
        var (files, folder) = (Machine.Current.Files, Machine.Current.Folders.PersistentData);
        var path = Path.Combine(folder, FileName);
        if (files.FileExists(path) && files.GetLength(path) + line.Length > MaxBytes)
        {
            files.Move(path, Path.Combine(folder, PreviousFileName));
        }

        files.AppendAllBytes(path, line);
    }
}
