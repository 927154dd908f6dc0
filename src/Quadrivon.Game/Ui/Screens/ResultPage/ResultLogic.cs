/*
 * Runs the result page as one timed sequence. OnOpen stores the result, picks the layout and
 * starts Entry, which counts the score up, may ask for a review, shows the buttons and then
 * accepts the back key. An advert comes last, unless a review was asked for. StopEntry ends the
 * sequence at any point, both before a new one starts and when the page's events are removed.
 * Leaving goes either home or, behind a transition, into a new game.
 */
using System.Collections;
using System.Globalization;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Text;
using Quadrivon.Engine.Tweens;
using Quadrivon.Game.App;
using Quadrivon.Game.App.Haptics;
using Quadrivon.Game.App.Sound;
using Quadrivon.Game.Services.Adverts;
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Game.Ui.Arguments;
using Quadrivon.Game.Ui.Binders.Screens;
using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Screens.ResultPage;

/// <summary>The end of a game, above the play page: counts the score up, then offers another game or home.</summary>
public sealed class ResultLogic : BasePage<Result>
{
    private const string BtnAnim = "BtnAppear";
    private const float ScoreAddMinTime = 1;
    private const float ScoreAddMaxTime = 2;
    /// <summary>
    /// The time grows with the score between the two limits: 500 points take 1 second, 1500 take
    /// 1.5, and 5000 take 2.
    /// </summary>
    private const float SecondsPerPoint = 0.001f;
    private const float TickSeconds = 0.06f;
    private const int GamesBeforeTrackingPrompt = 3;

    private ResultArgs _arg = new(Score: 0, BestScore: 0, HasBreakRecord: false, TodayFinishCount: 0);
    private Tween? _countUp;
    private bool _takesBackKey;

    private static GameManager Game => GameManager.Instance;

    private Label CountedLabel => _arg.HasBreakRecord ? UI.BreakRecordScoreText : UI.NormalScoreText;

    protected override void OnCreate()
    {
        UI.HomeBtnBtn.Clicked += OnHomeClick;
        UI.RestartBtnBtn.Clicked += OnRestartClick;
    }

    protected override void OnOpen(object[] args)
    {
        // Without a ResultArgs the page shows what it already has, which is zeros until a first
        // result arrives.
        if (args is [ResultArgs result, ..])
        {
            _arg = result;
        }

        // An entry left over from before would otherwise count and show the buttons alongside the
        // new one.
        StopEntry();
        ShowLayout();
        ShowButtons(false);
        // The comparison is strict, so a count of 3 does not reach the handler and 4 does.
        if (_arg.TodayFinishCount > GamesBeforeTrackingPrompt)
        {
            Game.PopupMgr.AttPopup.ShowAttPopupIfNeed(Game.EnvDataMgr.LivingDays);
        }

        StartRoutine(Entry());
    }

    protected override void SendShowEvent(UIParam? param) =>
        AnalyticsShow.SendScrShow(ScrShow.ScrNameEnum.ScrNameEndingScr, ScrShow.SourceEnum.SourceMainScr);

    // The page takes a moment to fade, in which no advert may break into the next game.
    protected override void RemoveEvent() => StopEntry();

    protected override bool OnProcessBackEvent()
    {
        // Until the entry has finished, the key is swallowed: the method returns true without
        // going anywhere.
        if (_takesBackKey)
        {
            GoHome();
        }

        return true;
    }

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void ShowLayout()
    {
        var isRecord = _arg.HasBreakRecord;
        UI.NormalBgGo.SetActive(!isRecord);
        UI.NromalContentGo.SetActive(!isRecord);
        UI.BreakRecordBgGo.SetActive(isRecord);
        UI.BreakRecordContentGo.SetActive(isRecord);
        UI.FlagGo.SetActive(isRecord);
        UI.ResultContentBestScoreGo.SetActive(isRecord);
        UI.NormalBestText.Text = Digits(_arg.BestScore);
    }

    private void ShowButtons(bool shown)
    {
        UI.HomeBtnGo.SetActive(shown);
        UI.RestartBtnGo.SetActive(shown);
    }

    private IEnumerator Entry()
    {
        if (_arg.HasBreakRecord)
        {
            Game.SoundMgr.PlaySound(SoundIndex.ResultNewRecord);
        }

        // Entry waits here until the count has ended, so the review and the buttons come after the
        // final score.
        yield return CountUp(CountedLabel, _arg.Score);
        // The answer is kept for the end of the routine, so that a player who was asked for a
        // review is not shown an advert as well.
        var askedForReview = Game.PopupMgr.RateUsPopup.ShowRateUsPopupIfNeed();
        ShowButtons(true);
        UI.ContentAnimation.Play(BtnAnim);
        Game.SoundMgr.PlaySound(SoundIndex.ResultNormal);
        // The buttons can already be clicked during this wait. If the page closes meanwhile,
        // StopEntry drops the rest, including the advert.
        yield return Wait.Seconds(UI.ContentAnimation.LengthOf(BtnAnim));
        _takesBackKey = true;
        if (!askedForReview)
        {
            Game.AdMgr.ShowInterAd(onInterEnd: null, GameAdConst.Position.GameEnd);
        }
    }

    private IEnumerator CountUp(Label label, int score)
    {
        var seconds = Math.Clamp(score * SecondsPerPoint, ScoreAddMinTime, ScoreAddMaxTime);
        label.Text = Digits(0);
        // The product is taken in double because a float cannot hold every whole number above
        // 16,777,216. At a share of 1 the label shows the exact score.
        _countUp = Animate.Value(0, 1, seconds, share => label.Text = Digits((int)(score * (double)share)))
            .WithTarget(this)
            .OnComplete(Game.SoundMgr.StopSound);
        // One sound and one vibration every 0.06 seconds, about 17 for a count of 1 second. The
        // loop also ends as soon as the tween does.
        for (var countdown = seconds; countdown > 0 && _countUp.IsPlaying; countdown -= TickSeconds)
        {
            Game.SoundMgr.PlaySound(SoundIndex.ScoreAdd);
            Game.VibrateMgr.PlayVibrate(TapticType.Medium);
            yield return Wait.Seconds(TickSeconds);
        }
    }

    private void StopEntry()
    {
        _takesBackKey = false;
        // The count is a tween and not a routine, so it needs its own stop.
        _countUp?.Stop();
        StopAllRoutines();
    }

    private void OnRestartClick()
    {
        // The new game starts from the transition's callback, while the click and the play screen
        // are reported at once. The screen is reported by hand, since a restart opens no page.
        UIManager.PlayTransition(Restart);
        AnalyticsBtnClick.SendBtnClick(BtnClick.BtnNameEnum.BtnNameNextplayBtn, BtnClick.SourceEnum.SourceEndingScr);
        AnalyticsShow.SendScrShow(ScrShow.ScrNameEnum.ScrNameMainScr, ScrShow.SourceEnum.SourceEndingScr);
    }

    private void Restart()
    {
        // This page is closed first, so the new game does not begin beneath it.
        UIManager.ClosePage(UIType.ResultPage);
        Game.BasicModule.Controller?.StartGame(NewGameStart.SourceEnum.SourceEndingScr, forceRestart: true);
    }

    private void OnHomeClick()
    {
        // The click is reported here and not in GoHome, which the back key uses too.
        AnalyticsBtnClick.SendBtnClick(BtnClick.BtnNameEnum.BtnNameHomeBtn, BtnClick.SourceEnum.SourceEndingScr);
        GoHome();
    }

    private void GoHome() =>
        ChangePage(UIType.HomePage, new UIParam { ScrShowSource = ScrShow.SourceEnum.SourceEndingScr });
}
