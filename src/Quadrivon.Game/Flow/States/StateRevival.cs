/*
 * Runs the revival offer as a small machine of its own, polled each tick. Entering opens the
 * dialog and starts the deal at once, so the blocks are prepared while the player decides. The
 * dialog's callbacks do no more than move _state, and OnTick acts on it: a watched video leads to
 * Revive once the deal is complete, a failed video or a timeout to Fail.
 */
using Quadrivon.Core.Pools;
using Quadrivon.Game.App;
using Quadrivon.Game.Ui;
using Quadrivon.Game.Ui.Arguments;
using Quadrivon.Generation.Pipeline;
using Quadrivon.Session.Dealing;
using Quadrivon.Session.Results;

namespace Quadrivon.Game.Flow.States;

/// <summary>
/// Offers three new blocks for watching a video, while a countdown runs. Ordinary play never enters this state.
/// </summary>
public sealed class StateRevival : GameState
{
    public const float FullCountDownTime = 5.5f;

    private float _revivalCountdown;
    private GenTask? _task;
    private ERevivalState _state = ERevivalState.Over;

    private static UIManager Pages => GameManager.Instance.UIMgr;

    protected override void OnEnter()
    {
        using var loan = ObjectPool<EnterReviveRet>.Borrow(out var offer);
        // Set before the dialog opens, as its click callback counts only during the countdown.
        _state = ERevivalState.CountDown;
        _revivalCountdown = FullCountDownTime;
        Handler.EnterRevival(offer);
        var args = RevivalArgs.Create(OnWatchBtnClick, OnAdValid, OnAdFinish, offer.AdPositionId, FullCountDownTime);
        Pages.OpenPage(UIType.RevivalDialog, null, [args]);
        _task = Handler.StartGenBlockTask(EGenType.Revive);
    }

    protected override void OnExit()
    {
        _state = ERevivalState.Over;
        Pages.ClosePage(UIType.RevivalDialog);
    }

    protected override void OnTick()
    {
        _revivalCountdown -= View.Stage.DeltaTime;
        // The time runs on after a click but no longer matters: WaitAdFinish cannot time out. A
        // timeout set here is handled by the switch below in the same tick.
        if (_state == ERevivalState.CountDown && _revivalCountdown <= 0)
        {
            _state = ERevivalState.Timeout;
        }

        switch (_state)
        {
            // If the video ends before the deal is complete, no case matches and the state waits
            // here for a later tick.
            case ERevivalState.AdFinish when _task is { IsComplete: true }:
                Revive(_task.Result);
                break;
            case ERevivalState.PlayAdFailed:
                Fail();
                break;
            case ERevivalState.Timeout:
                Handler.OnReviveChooseMade(accept: false);
                Fail();
                break;
        }
    }

    /// <summary>A click on the dialog as it closes after the countdown comes too late to count.</summary>
    private void OnWatchBtnClick()
    {
        if (_state == ERevivalState.CountDown)
        {
            Handler.OnReviveChooseMade(accept: true);
            _state = ERevivalState.WaitAdFinish;
        }
    }

    private void OnAdValid(bool isValid)
    {
        if (_state == ERevivalState.WaitAdFinish && !isValid)
        {
            Pages.OpenPage(UIType.ToastDialog, null, [new ToastArgs(Text: "")]);
            _state = ERevivalState.PlayAdFailed;
        }
    }

    private void OnAdFinish(bool isWatched)
    {
        // Ignores a result that comes after the video was already reported invalid or the state
        // was left.
        if (_state == ERevivalState.WaitAdFinish)
        {
            _state = isWatched ? ERevivalState.AdFinish : ERevivalState.PlayAdFailed;
        }
    }

    private void Revive(GenResult dealt)
    {
        using var loan = ObjectPool<RevivalRet>.Borrow(out var revival);
        Handler.StartNewRound();
        Handler.Revival();
        Host.Offer(dealt, revival.SetSlotsRet);
    }

    private void Fail()
    {
        // The switch of state comes a frame later, so Over keeps another tick from failing twice.
        _state = ERevivalState.Over;
        Handler.ReviveFailed();
        ChangeState(EGameState.Failure);
    }
}
