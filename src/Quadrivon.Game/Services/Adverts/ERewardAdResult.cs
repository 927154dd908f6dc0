namespace Quadrivon.Game.Services.Adverts;

/// <summary>How a request for a rewarded video ended. Only <see cref="Success"/> earns the reward.</summary>
public enum ERewardAdResult
{
    Closed,
    UserTouch,
    Replaced,
    ShowIdNull,
    NotValid,
    Success,
}
