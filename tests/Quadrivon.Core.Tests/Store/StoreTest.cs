using Quadrivon.Core.Store;
using Quadrivon.Platform;

namespace Quadrivon.Core.Tests.Store;

/// <summary>Starts and restarts an app that has only a store. The best score tells one save from another.</summary>
public abstract class StoreTest : MachineTest
{
    protected const string Key = "0123456789abcdefghijklmnopqrstuvwx";
    protected const string MarkerKey = "StoreStoreData";

    protected StoreManager Store { get; private set; } = new();

    protected static StoreRoot Root => StoreRoot.Inst;

    protected static int Marker => Machine.Current.Preferences.GetInt(MarkerKey, -1);

    protected string Folder => Path.Combine(Device.DataFolder, "Store");

    protected string FileA => Path.Combine(Folder, "AStoreData");

    protected string FileB => Path.Combine(Folder, "BStoreData");

    /// <returns>The best score that the new run finds.</returns>
    protected int Start(string key = Key)
    {
        Device.Restart(machine => machine with { Settings = machine.Settings.With("StoreKey", key) });
        Store = new StoreManager();
        Store.Init();
        return Root.GlobalGame.BestScore;
    }

    protected void StartFrom(string json)
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(FileB, json);
        Start(key: "");
    }

    protected bool Save(int bestScore)
    {
        Root.GlobalGame.BestScore = bestScore;
        return Store.Save();
    }
}
