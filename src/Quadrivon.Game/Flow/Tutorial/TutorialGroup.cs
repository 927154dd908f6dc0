/*
 * Plays the three tutorial lessons in order as steps of one guide group. The steps are built with
 * the group, and Init must hand them the controller before Enter starts the game. Tick then enters
 * the current step, ticks it until it is finished, and lets the result of its exit decide between
 * the next step and the end. Finished is the signal to the caller, which then calls Exit and
 * switches to the group's next game state.
 */
using Quadrivon.Board.Shapes;
using Quadrivon.Core;
using Quadrivon.Core.Store.Pieces;
using Quadrivon.Game.App;
using Quadrivon.Game.Flow.Guides.Steps;
using Quadrivon.Game.Flow.States;
using Quadrivon.Platform;
using Quadrivon.Session.Progress;

namespace Quadrivon.Game.Flow.Tutorial;

/// <summary>
/// The first game's three lessons: columns clear, rows clear, and both at once. It always begins with the first; the
/// step that it saves is only a record.
/// </summary>
public sealed class TutorialGroup() : GuideGroup(EGuideType.FirstGameGuide, EGameState.RoundStart)
{
    public const int SlotEmpty = BlockSlot.EmptyId;

    private const int MiddleSlot = 1;
    private const int ThreeAcross = 105;
    private const int FourDown = 111;
    private const int TwoByThree = 153;
    private const int LastRound = 3;

    /// <summary>
    /// Built during construction, when each lesson also draws its block's colour, so
    /// Machine.Current must be ready by then.
    /// </summary>
    private readonly GuideStep[] _steps = [GenRound1(), GenRound2(), GenRound3()];
    private readonly GuideStoreManager _storeManager = GameManager.Instance.DataMgr.GuideStoreMgr;
    private GameController? _controller;
    private int _curStepSeq;
    /// <summary>
    /// True between a step's OnEnter and its OnExit, so that OnEnter runs once per step.
    /// </summary>
    private bool _stepRunning;

    private GuideStep CurStep => _steps[_curStepSeq];

    public override void Init(GameController controller)
    {
        _controller = controller;
        foreach (var step in _steps)
        {
            step.Init(controller);
        }
    }

    public override void Enter()
    {
        _controller?.GameUI.EnableTopButton(false);
        _controller?.Handler.OnStartGame();
        _curStepSeq = 0;
    }

    public override void Tick()
    {
        if (!_stepRunning)
        {
            if (!CurStep.CanStart())
            {
                Complete();
                return;
            }

            CurStep.OnEnter();
            _stepRunning = true;
        }

        CurStep.OnTick();
        if (CurStep.Finished)
        {
            // OnExit runs while CurStep is still the old step, because StepFinished may advance
            // the index. The next step is entered on the following tick.
            StepFinished(CurStep.OnExit()?.ExitRet ?? EGuideStepExitRet.Continue);
            _stepRunning = false;
        }
    }

    public void StepFinished(EGuideStepExitRet ret)
    {
        // Saved before the index moves, so the id is that of the step just done.
        _storeManager.SetStep(Type, CurStep.Id);
        if (ret == EGuideStepExitRet.Finish)
        {
            Complete();
        }
        else
        {
            // Stays within the array because the third lesson exits with Finish, which leaves the
            // index alone.
            _curStepSeq++;
        }
    }

    public override void Exit() => _controller?.GameUI.EnableTopButton(true);

    public void Complete() => Finished = true;

    /// <summary>
    /// Columns 3 to 5 are full except in row 4. Three cells across from (3, 4) fill them and clear
    /// three columns; the hand points to the middle cell, (4, 4).
    /// </summary>
    private static TutorialRound1To3 GenRound1() => GenRound(1, ThreeAcross, gap: new(3, 4), handTo: new(4, 4),
    [
        "...000..",
        "...111..",
        "...222..",
        "...333..",
        "........",
        "...444..",
        "...555..",
        "...666..",
    ]);

    /// <summary>
    /// Rows 2 to 5 lack just column 3, so four cells down from (3, 2) clear four rows.
    /// </summary>
    private static TutorialRound1To3 GenRound2() => GenRound(2, FourDown, gap: new(3, 2), handTo: new(3, 4),
    [
        "........",
        "........",
        "012.3456",
        "012.3456",
        "012.3456",
        "012.3456",
        "........",
        "........",
    ]);

    /// <summary>
    /// Columns 6 and 7 lack rows 5 to 7, and those rows lack the same two columns. Six cells from
    /// (6, 5) complete two columns and three rows at once.
    /// </summary>
    private static TutorialRound1To3 GenRound3() => GenRound(3, TwoByThree, gap: new(6, 5), handTo: new(6, 6),
    [
        "......12",
        "......12",
        "......12",
        "......12",
        "......12",
        "555555..",
        "333333..",
        "444444..",
    ]);

    private static TutorialRound1To3 GenRound(int round, int shapeId, Vector2Int gap, Vector2Int handTo, string[] rows)
    {
        var color = Machine.Current.Random.Next(BlockColorHelper.GetColorCount());
        // The block lies in the middle slot, matching MiddleSlot, which is both the forced slot
        // and the start of the hand's way.
        BlockSlotInfo[] slots = [new(SlotEmpty, 0), new(shapeId, color), new(SlotEmpty, 0)];
        var hand = new HandAnimInfo(UseHand: true, EPosType.Slot, new(MiddleSlot, 0), EPosType.Board, handTo);
        return new TutorialRound1To3(
            new TutorialLayout(rows, slots, MiddleSlot, gap), new TutorialStepInfo(round, hand), round == LastRound);
    }
}
