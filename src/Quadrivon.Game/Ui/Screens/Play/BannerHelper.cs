using Quadrivon.Engine.Scene;
using Quadrivon.Game.App;
using Quadrivon.Game.App.Utilities;

namespace Quadrivon.Game.Ui.Screens.Play;

/// <summary>Keeps the slots clear of the banner at the bottom of the screen.</summary>
public static class BannerHelper
{
    /// <summary>The screen pixels to keep free.</summary>
    public static int MinYInPx() => GameManager.Instance.AdMgr.GetBannerInteractiveHeightPx();

    public static float GetSlotViewScaleFactor(SceneObject slot)
    {
        var canvas = GameManager.Instance.UIMgr.UICanvas;
        var banner = MetricUtils.PixelToCanvasSize(canvas, GameDef.ResolutionScale, MinYInPx());
        return GetScoreForBanner(banner, GetSlotViewToCanvasDistance(slot), slot.Size.Y);
    }

    /// <summary>The canvas units between the bottom of the page and the slot's lower edge.</summary>
    public static int GetSlotViewToCanvasDistance(SceneObject slot)
    {
        var (row, page) = (slot.Require("../.."), slot.Require("../../.."));
        return (int)((page.Size.Y / 2) + row.LocalPosition.Y - (slot.Size.Y / 2));
    }

    /// <summary>The scale that lifts a view above the banner; 1 if none is needed, or none would do.</summary>
    public static float GetScoreForBanner(int bannerPoint, int distanceToCanvas, float viewHeight)
    {
        // The view shrinks about its centre, so it loses as much at the top as at the bottom.
        var cut = 2 * (bannerPoint - distanceToCanvas);
        return cut <= 0 || cut >= viewHeight ? 1 : (viewHeight - cut) / viewHeight;
    }
}
