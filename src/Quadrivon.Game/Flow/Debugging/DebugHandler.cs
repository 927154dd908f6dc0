using Quadrivon.Core.Pools;
using Quadrivon.Game.App;
using Quadrivon.Game.Presentation.Play;
using Quadrivon.Session;
using Quadrivon.Session.Dealing;
using Quadrivon.Session.Results;

namespace Quadrivon.Game.Flow.Debugging;

/// <summary>Sets up situations in a running game, for development. No menu leads here.</summary>
public sealed class DebugHandler(GameHandler handler, GameView view)
{
    private const int ThreeByThree = 119;

    private GameHandler _handler = handler;
    private GameView _view = view;

    private static BlockGenManager Generators => GameManager.Instance.BlockGenMgr;

    /// <summary>Turns to another game.</summary>
    public void Init(GameHandler handler, GameView view) => (_handler, _view) = (handler, view);

    public void SetCombo(int countCount) => _handler.ForceSetCombo(countCount);

    public void CreateCombo()
    {
        var combo = _handler.GetComboCount() + 1;
        SetCombo(combo);
        _view.DebugPlayCombo(combo);
    }

    public void AddScore(int add)
    {
        using var loan = ObjectPool<ScoreRet>.Borrow(out var score);
        _handler.AddScore(add, score);
        _view.DebugSetScore(score.NewScore);
        _view.DebugSetBestScore(score.BestScore);
    }

    /// <summary>Changes the label only.</summary>
    public void SetUIBestScore(int bestScore) => _view.DebugSetBestScore(bestScore);

    /// <param name="grid">Indexed [x, y]: 0 for an empty cell, or else the colour of its brick.</param>
    public void SetBoard(int[,] grid, int[] blockIds)
    {
        using var loan = ObjectPool<StartGameRet>.Borrow(out var game);
        _handler.SetBoard(grid);
        _handler.SetSlots(blockIds);
        _handler.GetGameRet(game);
        _view.Init(game);
    }

    /// <param name="slot">The shape to offer at that index. All three slots get new colours.</param>
    public void SetSlot(int index, int slot)
    {
        List<int> shapeIds = [];
        _handler.GetSlots(shapeIds);
        shapeIds[index] = slot;
        _handler.SetSlots([.. shapeIds]);

        using var loan = ObjectPool<SetSlotsRet>.Borrow(out var slots);
        _handler.GetSlotRet(slots);
        _view.SetSlots(slots);
    }

    public void EnableBigBlockAlgo(bool enable) =>
        _handler.SetGenerator(enable ? Generators.GetFixedBlockId(ThreeByThree) : Generators.GetNormal());

    /// <param name="id">The runner that is to deal every round; negative for ordinary dealing.</param>
    public void SetRoundTagId(int id) =>
        _handler.SetGenerator(id >= 0 ? Generators.GetFixedRunner(id) : Generators.GetNormal());

    public void Fail() => GameManager.Instance.BasicModule.Controller?.DebugSetFailure();

    public void SetPuzzleScore(int puzzleScore) => _handler.SetPuzzleScore(puzzleScore);

    /// <summary>Does nothing: heart mode follows from the combo alone.</summary>
    public void SetEnterHeartTimes(int times)
    {
    }

    /// <summary>Builds the generator's input and drops it: a place to stop a debugger.</summary>
    public void PrintAlgoInput() => _handler.CreateGenInput();
}
