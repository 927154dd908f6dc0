namespace Quadrivon.Game.Services.AdSdk.Common;

/// <summary>The edge of the screen at which the banner sits.</summary>
public enum BannerPosition
{
    BOTTOM,
    TOP,
}
