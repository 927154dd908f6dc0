namespace Quadrivon.Game.Services.Adverts;

/// <summary>How a request for an interstitial ended.</summary>
public enum EInterAdResult
{
    /// <summary>The player is too new to be shown one.</summary>
    AdProtect,

    /// <summary>The last one was too recent.</summary>
    AdInCd,
    NoValidAd,
    EmptyAdShowId,
    FailedToShow,
    Closed,
    TimeOut,

    /// <summary>A touch reached the game, so the advert must be gone.</summary>
    UserTouch,
    Replaced,
}
