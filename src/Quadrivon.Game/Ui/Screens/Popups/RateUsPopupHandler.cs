using Quadrivon.Core.Store.Player;
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Game.Services.NativeUtilities;
using Quadrivon.Platform;
using Quadrivon.Session.Progress;

namespace Quadrivon.Game.Ui.Screens.Popups;

/// <summary>Asks for a store review once, when the player has finished a few games and is online.</summary>
public sealed class RateUsPopupHandler(RateUsPopupData data, PlayDataManager playData)
{
    private const int GamesBeforeReview = 3;

    public bool IsNetworkReachable() => Machine.Current.Http.IsNetworkReachable;

    /// <returns>Whether it asked. What the player makes of it is not awaited.</returns>
    public bool ShowRateUsPopupIfNeed()
    {
        if (data.IsRated || playData.GetFinishCount() < GamesBeforeReview || !IsNetworkReachable())
        {
            return false;
        }

        NativeUtils.ReviewInApp();
        data.IsRated = true;
        AnalyticsShow.SendDlgShow(
            DlgShow.DlgNameEnum.DlgNameRateusDlg, DlgShow.TimingEnum.TimingAuto, DlgShow.SourceEnum.SourceEndingScr);
        return true;
    }
}
