using Quadrivon.Core.Store.Play;
using Quadrivon.Core.Store.Player;
using Quadrivon.Core.Store.Replay;
using Quadrivon.Platform;

namespace Quadrivon.Core.Store;

/// <summary>
/// The whole saved state, read and changed in place. A record that was not loaded is made with the defaults of a
/// fresh install, so none is ever seen missing.
/// </summary>
public sealed class StoreRoot : AbstractStoreRoot
{
    private static readonly AppLocal<StoreRoot> _inst = new(static () => new StoreRoot());

    /// <summary>The app's tree: that of a fresh install until <see cref="StoreManager.Init"/> loads one.</summary>
    public static StoreRoot Inst
    {
        get => _inst.Value;
        set => _inst.Value = value;
    }

    public CommonDataStore Common { get => field ??= Fresh<CommonDataStore>(); set; }

    public BasicPlayStore BasicPlay { get => field ??= Fresh<BasicPlayStore>(); set; }

    public GuideDataStore Guide { get => field ??= Fresh<GuideDataStore>(); set; }

    public PopupDataStore Popup { get => field ??= Fresh<PopupDataStore>(); set; }

    public SettingsDataStore Settings { get => field ??= Fresh<SettingsDataStore>(); set; }

    public VersionUpdateDataStore VersionUpdate { get => field ??= Fresh<VersionUpdateDataStore>(); set; }

    public DailyGameStore DailyGame { get => field ??= Fresh<DailyGameStore>(); set; }

    public GlobalGameStore GlobalGame { get => field ??= Fresh<GlobalGameStore>(); set; }

    public ReplaySystemData ReplaySystemData { get => field ??= Fresh<ReplaySystemData>(); set; }

    public LocalSurveyData LocalSurveyData { get => field ??= Fresh<LocalSurveyData>(); set; }

    public override void Init() => _ = Records();

    /// <summary>Resets every record but the replay recorder's.</summary>
    public override void Reset()
    {
        foreach (var record in Records().Where(record => record != ReplaySystemData))
        {
            record.Reset();
        }
    }

    private static T Fresh<T>()
        where T : IStoreData, new()
    {
        var record = new T();
        record.Reset();
        return record;
    }

    private IStoreData[] Records() =>
    [
        Common, BasicPlay, Guide, Popup, Settings, VersionUpdate, DailyGame, GlobalGame, ReplaySystemData,
        LocalSurveyData,
    ];
}
