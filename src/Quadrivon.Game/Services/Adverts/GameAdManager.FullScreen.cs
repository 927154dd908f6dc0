/*
 * Shows interstitials and rewarded videos and tells each caller how its advert ended. A request
 * gets a show id, asks the library whether an advert is ready, and on yes shows it and registers
 * the caller in a Showing object. The ending then comes from the library's close or completion
 * event, a touch, a newer advert or, for interstitials, a deadline checked in OnUpdate. Both kinds
 * share the time from which touches count. OnUpdate must therefore be called regularly and
 * UserTouch on input, or those endings never come.
 */
using Quadrivon.Core.Clocks;
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Platform;
using static Quadrivon.Game.Services.Adverts.GameAdConst;

namespace Quadrivon.Game.Services.Adverts;

public sealed partial class GameAdManager
{
    /// <summary>
    /// Only ShowInterWithCD honours this; a direct ShowInterAd neither waits for it nor starts it.
    /// </summary>
    private const int CoolDownSeconds = 30;

    /// <summary>How long a caller waits for an interstitial that never reports its close.</summary>
    private static readonly TimeSpan _interstitialLimit = TimeSpan.FromSeconds(60);

    /// <summary>An advert may take this long to cover the game, so earlier touches prove nothing.</summary>
    private static readonly TimeSpan _touchGrace = TimeSpan.FromSeconds(5);

    private readonly long _startTimestamp = Machine.Current.Clock.GetTimestamp();
    /// <summary>
    /// The latest show id by position, stored even when it is null or empty.
    /// </summary>
    private readonly Dictionary<string, string?> _dicAdShowId = [];
    private readonly Showing<EInterAdResult> _interstitial = new();
    private readonly Showing<ERewardAdResult> _reward = new();
    /// <summary>
    /// Null while no interstitial deadline is running.
    /// </summary>
    private TimeSpan? _forceInterEndTime;
    /// <summary>
    /// One value for both kinds of advert, so showing either one restarts the grace period for
    /// both.
    /// </summary>
    private TimeSpan? _userInputWorkTime;
    private long _trainCdTime;

    /// <summary>Real time, which runs on while an advert keeps the game from drawing frames.</summary>
    private TimeSpan Now => Machine.Current.Clock.GetElapsedTime(_startTimestamp);

    public void OnUpdate()
    {
        // A comparison with null is false, so nothing happens without a deadline. An interstitial
        // begun at 100 s times out on the first update after 160 s.
        if (Now > _forceInterEndTime)
        {
            OnInterEnd(EInterAdResult.TimeOut);
        }
    }

    /// <summary>A touch that reaches the game shows that no advert covers it any more.</summary>
    public void UserTouch()
    {
        // For an advert begun at 100 s, a touch at 103 s is ignored and one at 106 s ends it.
        if (_interstitial.IsOnScreen && Now > _userInputWorkTime)
        {
            OnInterEnd(EInterAdResult.UserTouch);
        }

        if (_reward.IsOnScreen && Now > _userInputWorkTime)
        {
            OnRewardEnd(ERewardAdResult.UserTouch);
        }
    }

    public string CreateAdShowId(string position) => _dicAdShowId[position] = Sdk.CreateAdShowId();

    public void ShowInterAd(Action<EInterAdResult>? onInterEnd, string position)
    {
        // Checked first, so a protected player uses up no show id and produces no timing event.
        if (!IsInterEnable())
        {
            onInterEnd?.Invoke(EInterAdResult.AdProtect);
            return;
        }

        var showId = CreateAdShowId(position);
        // Must follow CreateAdShowId, which stores the id that this reads back. It also precedes
        // the checks below, so the moment is reported even if nothing can be shown.
        SendInterAdShowTiming(position);
        if (string.IsNullOrEmpty(showId))
        {
            onInterEnd?.Invoke(EInterAdResult.EmptyAdShowId);
            return;
        }

        Sdk.IsReady(PlacementId.Interstitial, position, showId, isReady =>
        {
            if (isReady)
            {
                Sdk.Show(PlacementId.Interstitial, position, showId);
                // From here the caller waits: onInterEnd runs once the advert ends, not when it
                // appears.
                OnNewInterShow(onInterEnd);
            }
            else
            {
                onInterEnd?.Invoke(EInterAdResult.NoValidAd);
            }
        });
    }

    public void ShowInterWithCD(Action<EInterAdResult>? onInterEnd, string position)
    {
        var now = DateTimeExtension.Now.TimestampSecond();
        // After a request at second 1000, one at 1029 is refused and one at 1030 passes. A refusal
        // leaves _trainCdTime alone, so repeated tries do not prolong the wait.
        if (now - _trainCdTime < CoolDownSeconds)
        {
            onInterEnd?.Invoke(EInterAdResult.AdInCd);
            return;
        }

        ShowInterAd(onInterEnd, position);
        // Set whatever ShowInterAd did, so a request that showed nothing starts the cool-down too.
        _trainCdTime = now;
    }

    /// <param name="isValid">
    /// Told whether a video is shown, before <paramref name="onReward"/> hears how it ended.
    /// </param>
    public void ShowRewardAd(
        string placementId, string position, Action<bool>? isValid, Action<ERewardAdResult>? onReward) =>
        ReviveShowRewardAd(placementId, position, CreateAdShowId(position), isValid, onReward);

    /// <summary>Like <see cref="ShowRewardAd"/>, under a show id that the caller has made.</summary>
    public void ReviveShowRewardAd(
        string placementId, string position, string? showId, Action<bool>? isValid, Action<ERewardAdResult>? onReward)
    {
        void Refuse(ERewardAdResult reason)
        {
            isValid?.Invoke(false);
            onReward?.Invoke(reason);
        }

        // Stored here as well because the caller may bring an id that did not come from
        // CreateAdShowId.
        _dicAdShowId[position] = showId;
        if (string.IsNullOrEmpty(showId))
        {
            Refuse(ERewardAdResult.ShowIdNull);
            return;
        }

        Sdk.IsReady(placementId, position, showId, isReady =>
        {
            if (isReady)
            {
                Sdk.Show(placementId, position, showId);
                // Runs before OnNewRewardShow, thus before the caller of an earlier video hears
                // Replaced.
                isValid?.Invoke(true);
                OnNewRewardShow(onReward);
            }
            else
            {
                Refuse(ERewardAdResult.NotValid);
            }
        });
    }

    /// <summary>Nothing needs preparing before a full-screen advert.</summary>
    public void BeforeShowVideOrInter(string placementId)
    {
    }

    /// <summary>The moments for rewarded videos are not reported.</summary>
    public void SendRewardAdShowTiming(string adPosition, string placementId, string position)
    {
    }

    private void SendInterAdShowTiming(string position)
    {
        var timing = new AdShowTiming
        {
            AdShowId = _dicAdShowId[position],
            Placement = AdShowTiming.PlacementEnum.PlacementInterstitial,
            Position = position switch
            {
                Position.BackToGame => AdShowTiming.PositionEnum.PositionClassicBackToGame,
                Position.GameRestart => AdShowTiming.PositionEnum.PositionClassicGameRestart,
                _ => AdShowTiming.PositionEnum.PositionClassicGameEnd,
            },
            PlacementType = AdShowTiming.PlacementTypeEnum.PlacementTypeInterstitial,
        };
        GameAnalytics.SendEvent(timing, AnalyticsPlatform.Quillmont);
    }

    private void OnNewInterShow(Action<EInterAdResult>? onInterEnd)
    {
        // The old advert has to end first: after Begin, this call would report Replaced to the new
        // caller and wipe the new deadline.
        OnInterEnd(EInterAdResult.Replaced);
        _interstitial.Begin(onInterEnd);
        // Without a caller nobody is waiting, so no deadline is set and the advert counts as on
        // screen until another ending.
        _forceInterEndTime = onInterEnd is null ? null : Now + _interstitialLimit;
        _userInputWorkTime = Now + _touchGrace;
    }

    private void OnInterEnd(EInterAdResult result)
    {
        // Cleared before the caller is told, because the callback may start another interstitial,
        // whose fresh deadline would otherwise be erased here.
        _forceInterEndTime = null;
        _interstitial.End(result);
    }

    private void OnNewRewardShow(Action<ERewardAdResult>? onReward)
    {
        OnRewardEnd(ERewardAdResult.Replaced);
        _reward.Begin(onReward);
        _userInputWorkTime = Now + _touchGrace;
    }

    /// <summary>
    /// Rewarded videos have no deadline, so there is none to clear. With no caller registered, End
    /// only resets the state.
    /// </summary>
    private void OnRewardEnd(ERewardAdResult result) => _reward.End(result);
}
