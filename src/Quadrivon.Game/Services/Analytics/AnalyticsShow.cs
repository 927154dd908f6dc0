/*
 * Wraps typed page and dialog names in an event and hands it straight to GameAnalytics for
 * Quillmont alone. It keeps no record of what is open, so showing a dialog twice reports it twice.
 */
using Quadrivon.Game.Services.Analytics.Events;

namespace Quadrivon.Game.Services.Analytics;

/// <summary>Reports the pages and dialogs that open.</summary>
public static class AnalyticsShow
{
    public static void SendScrShow(ScrShow.ScrNameEnum scrName, ScrShow.SourceEnum source) =>
        GameAnalytics.SendEvent(new ScrShow { Source = source, ScrName = scrName }, AnalyticsPlatform.Quillmont);

    public static void SendDlgShow(DlgShow.DlgNameEnum dlgName, DlgShow.TimingEnum timing, DlgShow.SourceEnum source) =>
        GameAnalytics.SendEvent(
            new DlgShow { Source = source, DlgName = dlgName, Timing = timing }, AnalyticsPlatform.Quillmont);
}
