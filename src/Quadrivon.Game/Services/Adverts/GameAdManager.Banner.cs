/*
 * Decides whether the banner is on screen from three flags: paused, on the home page and in a
 * scene transition. Each setter stores its flag and calls CheckBannerAd, which shows the banner
 * only when all three are false. ShowBannerAd and CloseBannerAd compare with _isMainBannerShowing,
 * so repeated checks do not call the library again.
 */
using Quadrivon.Game.App.Utilities;
using Quadrivon.Game.Services.AdSdk.Common;
using Quadrivon.Platform;
using static Quadrivon.Game.Services.Adverts.GameAdConst;

namespace Quadrivon.Game.Services.Adverts;

public sealed partial class GameAdManager
{
    private bool _bannerPaused;
    private bool _isInHomePage;
    private bool _isInSceneTrans;
    /// <summary>
    /// Records what was last asked of the library, not what it reports back.
    /// </summary>
    private bool _isMainBannerShowing;
    /// <summary>
    /// Filled by Init; until then it is zero and the layout keeps no room for the banner itself.
    /// </summary>
    private int _bannerHeightPixel;

    public void SetInHome(bool isInHomePage)
    {
        _isInHomePage = isInHomePage;
        CheckBannerAd();
    }

    public void SetInSceneTrans(bool isInSceneTrans)
    {
        _isInSceneTrans = isInSceneTrans;
        CheckBannerAd();
    }

    public void PauseBannerIniOS()
    {
        _bannerPaused = true;
        CheckBannerAd();
    }

    public void ResumeBannerIniOS()
    {
        // One resume undoes any number of pauses, since the pause is a flag and not a count.
        if (_bannerPaused)
        {
            _bannerPaused = false;
            CheckBannerAd();
        }
    }

    /// <summary>Shows or hides the banner, as the page and the pauses call for.</summary>
    public void CheckBannerAd()
    {
        if (_bannerPaused || _isInHomePage || _isInSceneTrans)
        {
            CloseBannerAd();
        }
        else
        {
            ShowBannerAd(Position.StartGame);
        }
    }

    public void ShowBannerAd(string position)
    {
        // While the banner is showing, a call with another position changes nothing. A direct call
        // also bypasses the three flags, until the next CheckBannerAd.
        if (!_isMainBannerShowing)
        {
            Sdk.ShowBannerAD(PlacementId.Banner, position, BannerPosition.BOTTOM, 0, RelativeSafeArea, bgColor: "");
            _isMainBannerShowing = true;
        }
    }

    public void CloseBannerAd()
    {
        if (_isMainBannerShowing)
        {
            Sdk.HideBanner(PlacementId.Banner);
            _isMainBannerShowing = false;
        }
    }

    /// <summary>The unsafe strip at the top of the screen, although the banner sits at the bottom.</summary>
    public int GetBannerOffsetPx() => Machine.Current.Screen.SafeArea.Top;

    /// <summary>The pixels that the layout keeps free for the banner.</summary>
    public int GetBannerInteractiveHeightPx() =>
        GetBannerOffsetPx() + _bannerHeightPixel + (int)MetricUtils.ConvertDeviceToScreenPx(BannerSafeInteractiveDp);
}
