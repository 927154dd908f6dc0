namespace Quadrivon.Game.Services.AdSdk.Common;

public enum BannerPosition
{
    BOTTOM,
    TOP,
}
