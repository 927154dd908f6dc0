using System.Collections;
using System.Numerics;
using Quadrivon.Core;
using Quadrivon.Core.Pools;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Game.App;
using Quadrivon.Game.App.Haptics;
using Quadrivon.Game.App.Sound;
using Quadrivon.Game.Presentation.Effects;
using Quadrivon.Game.Presentation.Feedback;
using Quadrivon.Game.Presentation.Scores;
using Quadrivon.Game.Presentation.Slots;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Game.Ui;
using Quadrivon.Game.Ui.Arguments;
using Quadrivon.Session.Results;

namespace Quadrivon.Game.Presentation.Play;

/// <summary>
/// The one door through which the game's flow shows a game. It turns result records into what the player sees and
/// hears, and never calls back. Positions are in world units.
/// </summary>
public sealed partial class GameView : Component
{
    [FromTemplate] private readonly BoardEffects _effects = null!;
    [FromTemplate] private readonly HeartBeat _heart = null!;
    [FromTemplate] private readonly ScorePanel _score = null!;
    [FromTemplate] private readonly ScoreRecordPanel _bestScore = null!;

    private readonly AniPlayer _aniPlayer = new();
    private BoardView _boardView = null!;
    private SlotsContainer _slotsContainer = null!;
    private HintView _hintView = null!;
    private Vector2 _center;

    /// <summary>Once, before anything else.</summary>
    public void Create(BoardView boardView, IEnumerable<SlotView> slotViews, HintView hintView)
    {
        (_boardView, _slotsContainer, _hintView) = (boardView, new SlotsContainer(slotViews), hintView);
        boardView.Create();
        _center = CenterPos([new Vector2Int(3, 3), new Vector2Int(4, 4)], out _);
        _effects.CreateClearEffect(boardView.GetChess(), _center);
    }

    /// <summary>Shows a new or a restored game. Whatever the last one still had under way ends here.</summary>
    public void Init(StartGameRet ret)
    {
        StopFeedback();
        _heart.CloseHeartBeat();
        _effects.ClearEffect();
        _boardView.ResetPanel();
        _boardView.SetBoard(ret.Board);
        _score.SetScore(ret.Score);
        _bestScore.SetScore(ret.BestScore);
        _slotsContainer.FillZone(ret.Slot.Slots);
        _shownHint = null;
        EnableHintView(false);
    }

    /// <summary>Offers the blocks of a new round.</summary>
    public void SetSlots(SetSlotsRet ret)
    {
        _slotsContainer.ClearSlots();
        _slotsContainer.FillZone(ret.BlockSlots);
        ProcessSlotState(ret.SlotState);
    }

    public void EnableDrag() => _slotsContainer.EnableDrag();

    public void DisableDrag() => _slotsContainer.DisableDrag();

    /// <summary>By slot id. Walk it by index where a frame must not allocate.</summary>
    public IReadOnlyList<SlotView> GetSlots() => _slotsContainer.Slots;

    public Draggable GetDraggable(int slotIndex) => _slotsContainer.GetSlotView(slotIndex).Draggable;

    /// <inheritdoc cref="BoardView.GetRowColWithWorldPos"/>
    public Vector2Int GetRowColWithWorldPos(Vector2 worldPos) => _boardView.GetRowColWithWorldPos(worldPos);

    public Vector2 GetWorldPosWithRowCol(Vector2Int cell) => _boardView.GetWorldPosWithRowCol(cell);

    /// <summary>Sends a block that was not placed back to its slot.</summary>
    public void BackToZone(int slotIndex)
    {
        Vibrate(TapticType.Failure);
        _slotsContainer.GetSlotView(slotIndex).BackToZone();
    }

    /// <summary>Shows the outcome of a drop.</summary>
    /// <param name="fillPos">Where the block's anchor was let go.</param>
    /// <param name="fillRet">After a success the view returns it to its pool; otherwise the caller does.</param>
    public void OnFill(int slotIndex, Vector2 fillPos, FillRet fillRet)
    {
        OnDragEnd(slotIndex);
        if (!fillRet.IsFillSuccess)
        {
            BackToZone(slotIndex);
            return;
        }

        _slotsContainer.RemoveSlot(slotIndex);
        _boardView.AddBlocksToChess(fillRet.FillDetailRet.Main.AddList);
        GameManager.Instance.SoundMgr.PlaySound(SoundIndex.Fill);
        Vibrate(TapticType.Light);
        StartRoutine(PlayFillAnimation(fillRet));
    }

    public void Tick()
    {
        _boardView.TickBlockAniResult();
        _aniPlayer.Tick(Stage.DeltaTime);
    }

    /// <summary>Plays the game-over sequence, and then opens the result page.</summary>
    public void OnFailure(EndGameRet ret)
    {
        var isRecord = ret.HasBreakRecord || ret.TotalFinishCount == 1;
        Vibrate(TapticType.Success);
        StartRoutine(PlayFailure(new ResultArgs(ret.Score, ret.BestScore, isRecord, ret.TodayFinishCount)));
    }

    public void OnExitGame()
    {
        StopFeedback();
        _slotsContainer.ClearSlots();
        _boardView.ClearBoard();
        _hintView.Clear();
    }

    public void DebugSetScore(int score) => _score.SetScore(score);

    public void DebugSetBestScore(int score) => _bestScore.SetScore(score);

    private static void Vibrate(TapticType type) => GameManager.Instance.VibrateMgr.PlayVibrate(type);

    private void StopFeedback()
    {
        _aniPlayer.Clear();
        StopAllRoutines();
    }

    private void ProcessSlotState(List<bool> fits)
    {
        var state = ObjectPool<SlotState>.Get();
        foreach (var (id, canPut) in fits.Index())
        {
            state.SlotsState[id] = canPut;
        }

        _slotsContainer.ProcessAllBlockState(state);
        ObjectPool<SlotState>.Release(state);
    }

    private IEnumerator PlayFailure(ResultArgs result)
    {
        yield return Wait.Until(_boardView.CheckBlockAnimFinish);
        _boardView.SetGrayEffect();
        yield return Wait.Until(_boardView.CheckAllAnimFinish);
        var param = new UIParam { ScrShowSource = ScrShow.SourceEnum.SourceMainScr };
        GameManager.Instance.UIMgr.OpenPage(UIType.ResultPage, param, result);
    }
}
