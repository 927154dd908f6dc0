using System.Collections;
using System.Numerics;
using Quadrivon.Core;
using Quadrivon.Core.Pools;
using Quadrivon.Core.Store.Play;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Text;
using Quadrivon.Engine.Tweens;
using Quadrivon.Game.App;
using Quadrivon.Game.Presentation.Play;
using Quadrivon.Game.Presentation.Slots;
using Quadrivon.Game.Ui.Screens.Play;
using Quadrivon.Generation.Pipeline;
using Quadrivon.Session;
using Quadrivon.Session.Progress;
using Quadrivon.Session.Results;
using Timer = Quadrivon.Core.Clocks.Timer;

namespace Quadrivon.Game.Flow.Replay;

/// <summary>Stands in for the player: it moves blocks on the real play view, in a game of its own.</summary>
public sealed class ReplayGameController : Component
{
    private static readonly Wait _toastTime = Wait.Seconds(2);

    [FromTemplate] private readonly SceneObject _toastPanel = null!;
    [FromTemplate] private readonly Label _toastContent = null!;

    private readonly PlayDataManager _totals = new();
    private GameView? _gameView;
    private Routine? _runningAction;
    private Routine? _toast;
    private bool _isPlayingAction;

    /// <summary>The game on show.</summary>
    public GameHandler Handler => field ??= ReplayTimeline.CreateHandler(_totals);

    /// <summary>Holds a move where it is.</summary>
    public bool IsHeld { get; set; }

    private GameView View => _gameView ?? throw new InvalidOperationException("The replay has no play page yet.");

    /// <summary>Starts the app's managers, with a store that is read and never written.</summary>
    public static IEnumerator InitEnvironment()
    {
        GameManager.Create();
        yield return GameManager.Instance.Init(new Timer());
        GameManager.Instance.StoreMgr.Release();
    }

    /// <summary>Takes over a play page, once <see cref="InitEnvironment"/> has ended.</summary>
    public void Init(PlayPage ui)
    {
        ui.Node.SetActive(true);
        ui.Create();
        ui.GameView.Create(ui.BoardView, ui.SlotViews, ui.HintView);
        foreach (var (id, slot) in ui.SlotViews.Index())
        {
            slot.Init(id, scaleFactor: 1, EPlaceMode.Manual);
        }

        _gameView = ui.GameView;
        _gameView.DisableDrag();
    }

    public bool IsPlaying() => _isPlayingAction;

    /// <summary>Thinks, drags the block of a slot to a cell, and there places it or sends it back.</summary>
    /// <param name="finalBlockId">The shape that the move ends by placing; the slots know it already.</param>
    public void Fill(float thinkTime, float dragTime, int index, int x, int y, int finalBlockId, bool isSuccess)
    {
        Clear();
        _isPlayingAction = true;
        var move = Move(thinkTime, dragTime, index, new Vector2Int(x, y), isSuccess);
        _runningAction = StartRoutine(move, failed: _ => _isPlayingAction = false);
    }

    public void UpdateSlots(int[] frameSlot)
    {
        using var loan = ObjectPool<SetSlotsRet>.Borrow(out var slots);
        Handler.SetSlots(new GenResult(frameSlot), slots);
        View.SetSlots(slots);
    }

    /// <summary>Goes back to an empty game.</summary>
    public void ResetGame()
    {
        Clear();
        Load(ReplayTimeline.EmptyGame());
    }

    /// <summary>Shows a snapshot, and plays on from a copy of it.</summary>
    public void Load(BasicPlayStore targetFrameData)
    {
        Handler.Load(targetFrameData.Clone());
        _totals.ForceSetBestScore(Handler.GetScore());
        var game = new StartGameRet();
        Handler.GetGameRet(game);
        View.Init(game);
    }

    /// <summary>Takes only a snapshot's score and broken combo, so that the bricks keep their colours.</summary>
    public void Correct(BasicPlayStore targetFrameData)
    {
        Handler.SetScore(targetFrameData.Score.Score);
        View.DebugSetScore(targetFrameData.Score.Score);
        if (targetFrameData.Combo.LastClearStepId < 0)
        {
            Handler.ResetComboState();
        }
    }

    public void Clear()
    {
        _runningAction?.Stop();
        _isPlayingAction = false;
    }

    public void ToastInfo(string msg)
    {
        _toast?.Stop();
        _toastContent.Text = msg;
        _toast = StartRoutine(ShowToast());
    }

    protected override void OnFrame() => _gameView?.Tick();

    private IEnumerator ShowToast()
    {
        _toastPanel.SetActive(false);
        _toastPanel.SetActive(true);
        yield return _toastTime;
        _toastPanel.SetActive(false);
    }

    private IEnumerator Move(float thinkTime, float dragTime, int slot, Vector2Int cell, bool isSuccess)
    {
        var block = View.GetDraggable(slot);
        yield return Spend(thinkTime);

        block.EnterHolding();
        var start = block.Node.WorldPosition;
        yield return Spend(dragTime, progress =>
        {
            // It is the anchor brick, not the block's middle, that belongs on the cell.
            var target = View.GetWorldPosWithRowCol(cell) + block.BlockAnchorOffset();
            block.Node.WorldPosition = Vector2.Lerp(start, target, Ease.OutQuad.Evaluate(progress));
        });

        if (isSuccess)
        {
            Drop(block, slot, cell);
        }
        else
        {
            block.BackToZone();
        }

        _isPlayingAction = false;
    }

    /// <summary>Lets that many seconds pass, not counting those while the move is held.</summary>
    private IEnumerator Spend(float seconds, Action<float>? showProgress = null)
    {
        for (var spent = 0f; spent < seconds;)
        {
            yield return Wait.NextFrame;
            spent += IsHeld ? 0 : Stage.DeltaTime;
            showProgress?.Invoke(Math.Min(spent / seconds, 1));
        }
    }

    private void Drop(Draggable block, int slot, Vector2Int cell)
    {
        block.ExitHolding();
        var fill = ObjectPool<FillRet>.Get();
        Handler.FillToBoard(slot, cell.X, cell.Y, fill);
        var isKeptByView = fill.IsFillSuccess;
        View.OnFill(slot, View.GetWorldPosWithRowCol(cell), fill);
        if (!isKeptByView)
        {
            ObjectPool<FillRet>.Release(fill);
        }
    }
}
