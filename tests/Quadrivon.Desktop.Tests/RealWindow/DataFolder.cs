using System.Text.Json.Nodes;
using Quadrivon.Core.Store;
using Quadrivon.Desktop.Host;
using Quadrivon.Desktop.StandIns.Libraries;
using Quadrivon.Fakes;
using Quadrivon.Platform.Storage;

namespace Quadrivon.Desktop.Tests.RealWindow;

/// <summary>A data folder for the program to make and fill, and what can be read there from outside.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly string _parent = Directory.CreateTempSubdirectory("quadrivon-").FullName;

    public string Location => Path.Combine(_parent, "data");

    public bool HasSave => Directory.Exists(StoreFolder) && Directory.EnumerateFiles(StoreFolder).Any();

    public string Log => Read(FileLog.FileName);

    private string StoreFolder => Path.Combine(Location, "Store");

    /// <summary>The parameters of the journal's events of that name. A line still being written is left out.</summary>
    public List<JsonNode> Events(string name) =>
    [
        .. from line in Read(EventJournal.FileName).Split('\n').SkipLast(1)
           let entry = JsonNode.Parse(line)
           where (string?)entry["name"] == name
           select entry["params"],
    ];

    /// <summary>How many events of that name have that value for that parameter.</summary>
    public int CountEvents(string name, string parameter, string value) =>
        Events(name).Count(parameters => (string?)parameters[parameter] == value);

    /// <summary>When the program last wrote its state; the earliest time when it has none.</summary>
    public DateTime LastSaved => Directory.Exists(StoreFolder)
        ? Directory.EnumerateFiles(StoreFolder).Select(File.GetLastWriteTimeUtc).DefaultIfEmpty().Max()
        : default;

    /// <summary>The state that the program's next start would find.</summary>
    public StoreRoot ReadSave() => ChangeSave(_ => { }, save: false);

    /// <summary>Changes the state that the program's next start will find.</summary>
    public StoreRoot ChangeSave(Action<StoreRoot> change, bool save = true)
    {
        using var reader = new TestMachine();
        reader.Restart(machine => machine with
        {
            Folders = machine.Folders with { PersistentData = Location },
            Preferences = new FilePreferences(machine.Files, Path.Combine(Location, FilePreferences.FileName)),
        });
        var store = new StoreManager();
        store.Init();
        change(StoreRoot.Inst);
        if (save)
        {
            store.Save();
        }

        return StoreRoot.Inst;
    }

    /// <returns>The path of a new file outside the folder, which is removed with it.</returns>
    public string WriteBeside(string name, string text)
    {
        var path = Path.Combine(_parent, name);
        File.WriteAllText(path, text);
        return path;
    }

    public void Dispose() => Directory.Delete(_parent, recursive: true);

    private string Read(string name)
    {
        var path = Path.Combine(Location, name);
        return File.Exists(path) ? File.ReadAllText(path) : "";
    }
}
