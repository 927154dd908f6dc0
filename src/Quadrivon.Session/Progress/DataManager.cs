using Quadrivon.Core.Data;

namespace Quadrivon.Session.Progress;

/// <summary>Holds the managers over the saved records.</summary>
public sealed class DataManager
{
    public EnvDataManager EnvDataMgr { get; } = new();

    public SettingsDataManager SettingsDataMgr { get; } = new();

    public PlayDataManager PlayDataMgr { get; } = new();

    public VersionUpdateDataManager VersionUpdateDataMgr { get; } = new();

    public GuideStoreManager GuideStoreMgr { get; } = new();

    public PopupDataManager PopupDataMgr { get; } = new();

    /// <summary>Call once the tables and the store are loaded. The day is settled before today's totals are.</summary>
    public void Init()
    {
        EnvDataMgr.Init();
        PlayDataMgr.Init();
        VersionUpdateDataMgr.Init();
        GuideStoreMgr.Init();
        PopupDataMgr.Init();
    }

    public void Release()
    {
        VersionUpdateDataMgr.Release();
        GuideStoreMgr.Release();
    }
}
