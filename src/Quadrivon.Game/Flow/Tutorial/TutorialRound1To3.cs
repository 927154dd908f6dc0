/*
 * Plays one tutorial lesson on a prepared board. OnEnter loads the board and its block, then shows
 * the hand; while the state is Idle, OnTick polls the DragWatcher, which reports drags back
 * through IDragResponder. A drop counts only over the layout's gap, and otherwise the block goes
 * back and the hint returns. A placed block reports the round and starts a wait, after which
 * Finished tells the group to call OnExit.
 */
using Quadrivon.Board.Results;
using Quadrivon.Core.Pools;
using Quadrivon.Game.App;
using Quadrivon.Game.Flow.Guides.Steps;
using Quadrivon.Game.Presentation.Play;
using Quadrivon.Game.Presentation.Slots;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Session;
using Quadrivon.Session.Results;

namespace Quadrivon.Game.Flow.Tutorial;

/// <summary>One lesson: a hand shows where the block goes, and no other drop is accepted.</summary>
public sealed class TutorialRound1To3 : GuideStep, IDragResponder
{
    /// <summary>Seconds for which the clear is left to be watched.</summary>
    public const float WaitTime = 1.2f;

    private readonly TutorialLayout _layout;
    private readonly TutorialStepInfo _tutorialStepInfo;
    private readonly bool _isLastStep;
    private readonly DragWatcher _drags;
    private EState _state;
    /// <summary>
    /// Stage time at which the block was placed, meaningful only in WaitToExit.
    /// </summary>
    private double _waitStartTime;

    public TutorialRound1To3(TutorialLayout layout, TutorialStepInfo tutorialStepInfo, bool isLastStep)
        : base(tutorialStepInfo.Round)
    {
        _layout = layout;
        _tutorialStepInfo = tutorialStepInfo;
        _isLastStep = isLastStep;
        _drags = new DragWatcher(this);
    }

    private enum EState
    {
        None,
        Idle,
        WaitToExit,
    }

    public bool NeedShowAnim { get; private set; }

    private GameHandler Handler => Controller.Handler;

    private GameView View => Controller.View;

    public override bool CanStart() => true;

    public override void OnEnter()
    {
        SetBoard();
        SetTutorialInfo();
        // Runs before the round starts and in each lesson, so that points from an earlier lesson
        // do not stay as the best score of a new player.
        ForgetLessonScores();
        Handler.StartNewRound();
        _state = EState.Idle;
    }

    public override void OnTick()
    {
        // Drags are not polled once the block is placed, so nothing can be picked up while the
        // clear plays.
        if (_state == EState.Idle)
        {
            Handler.TickRound(View.Stage.DeltaTime);
            _drags.Poll(View);
        }

        if (_state == EState.WaitToExit && View.Stage.Now > _waitStartTime + WaitTime)
        {
            // Leaving WaitToExit keeps a further tick from finishing the step again.
            _state = EState.None;
            Finished = true;
        }
    }

    public override GuideStepRet OnExit()
    {
        Handler.RestRoundNum();
        return new GuideStepRet(_isLastStep ? EGuideStepExitRet.Finish : EGuideStepExitRet.Continue);
    }

    public void SetNeedShowAnim() => NeedShowAnim = true;

    void IDragResponder.OnPickUp(SlotView slot) => View.EnableHintView(false);

    public void UpdateDragStatus(SlotView slot)
    {
        // Away from the gap the old hint is cleared, so no preview suggests a drop that TryFill
        // would refuse.
        if (!IsOverGap(slot))
        {
            View.ClearDragHint(slot.Id);
            return;
        }

        var gap = _layout.ForcePutPos;
        using var loan = ObjectPool<TestFillRet>.Borrow(out var preview);
        Handler.TestFillToBoard(slot.Id, gap.X, gap.Y, preview);
        View.ShowDragHint(slot.Id, gap, preview);
    }

    public void TryFill(SlotView slot)
    {
        // The order matters: TryPlace changes the board, so it runs only when the block is over
        // the gap.
        if (!IsOverGap(slot) || !TryPlace(slot))
        {
            BackToZone(slot.Id);
            return;
        }

        View.EnableHintView(false);
        SenRoundEnd();
        _state = EState.WaitToExit;
        _waitStartTime = View.Stage.Now;
    }

    public void BackToZone(int slotId)
    {
        View.OnDragEnd(slotId);
        View.BackToZone(slotId);
        // The hand was hidden at pick-up, so it is shown again for another try.
        SetTutorialInfo();
    }

    public void SenRoundEnd()
    {
        var round = new RoundEndRet();
        Handler.OnRoundEnd(round, isFailed: false);
        // These fields are overwritten after OnRoundEnd has filled the record, to mark the round
        // as a lesson. Blocks lists all three slots, the empty ones included: in lesson 1 it is
        // empty, 105, empty.
        round.RoundNum = 0;
        round.SeriesIndex = 0;
        round.Blocks = [.. _layout.Slots.Select(slot => slot.ShapeId)];
        round.IsGuide = true;
        if (round.Moves[0] is { } move)
        {
            move.FillRate = Handler.GetFillCount();
            move.LineNum = Handler.GetLineCount();
        }

        Controller.EventHandler.SendRoundEndEvent(round, RoundEnd.RoundResultEnum.RoundResultNext);
    }

    void IDragResponder.OnDragLost(int slotId)
    {
        View.OnDragEnd(slotId);
        SetTutorialInfo();
    }

    /// <summary>
    /// A player who has finished games is here only because the guide's record was lost, and keeps their best score.
    /// </summary>
    private static void ForgetLessonScores()
    {
        var playData = GameManager.Instance.PlayDataMgr;
        if (playData.GetFinishCount() == 0)
        {
            playData.ForceSetBestScore(0);
        }
    }

    private void SetBoard()
    {
        var bricks = _layout.CreateBricks();
        // The score starts at one point per prepared brick: lesson 1 has seven rows of three, so
        // 21.
        var game = new StartGameRet { Score = bricks.Count };
        Handler.LoadBoard(bricks, game.Board);
        Handler.LoadSlot([.. _layout.Slots], game.Slot);
        // The handler gets the same score that the view is given below, so both begin alike.
        Handler.SetScore(game.Score);
        View.Init(game);
        View.EaseBoardIn();
    }

    private void SetTutorialInfo()
    {
        View.EnableHintView(true);
        View.SetHandAnim(_tutorialStepInfo.HandAnimInfo);
    }

    /// <summary>
    /// Compares the cell under the block's anchor, not under the finger, and needs an exact match.
    /// </summary>
    private bool IsOverGap(SlotView slot) =>
        slot.Id == _layout.ForcePutSlot && DragWatcher.CellUnder(slot, View) == _layout.ForcePutPos;

    private bool TryPlace(SlotView slot)
    {
        var fill = ObjectPool<FillRet>.Get();
        Handler.FillToBoardBasicRules(slot.Id, _layout.ForcePutPos.X, _layout.ForcePutPos.Y, fill);
        if (!fill.IsFillSuccess)
        {
            // A refused record goes back to the pool here. After a success the view holds it until
            // its feedback is over, so it must not be released.
            ObjectPool<FillRet>.Release(fill);
            return false;
        }

        View.OnFill(slot.Id, slot.Draggable.GetAnchorPos(), fill);
        return true;
    }
}
