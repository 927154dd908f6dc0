/*
 * Wraps typed button, switch and source names in an event and hands it straight to GameAnalytics
 * for Quillmont alone. Nothing is stored or merged, so each call is one event.
 */
using Quadrivon.Game.Services.Analytics.Events;

namespace Quadrivon.Game.Services.Analytics;

/// <summary>Reports presses of buttons and switches.</summary>
public static class AnalyticsBtnClick
{
    public static void SendBtnClick(BtnClick.BtnNameEnum btnName, BtnClick.SourceEnum source) =>
        GameAnalytics.SendEvent(new BtnClick { Source = source, BtnName = btnName }, AnalyticsPlatform.Quillmont);

    public static void SendSwCLick(SwClick.SwNameEnum swName, SwClick.StateEnum state, SwClick.SourceEnum source) =>
        GameAnalytics.SendEvent(
            new SwClick { Source = source, SwName = swName, State = state }, AnalyticsPlatform.Quillmont);
}
