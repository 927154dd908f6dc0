/*
 * Shows and removes the preview of a drag, on the board and on the slot that the block came from,
 * and drives the tutorial's pointing hand. ShowDragHint draws a preview and records its slot and
 * cell in _shownHint; ClearDragHint wipes both places and resets that record. OnDragEnd and
 * OnPause end in the same clearing, so drawing and record stay in step.
 */
using System.Numerics;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Results;
using Quadrivon.Core;
using Quadrivon.Core.Pools;
using Quadrivon.Game.Flow.Tutorial;
using Quadrivon.Game.Presentation.Slots;

namespace Quadrivon.Game.Presentation.Play;

public sealed partial class GameView
{
    /// <summary>
    /// Null while no preview is drawn.
    /// </summary>
    private (int Slot, Vector2Int Cell)? _shownHint;

    /// <summary>Previews a drop: where the block would land, and the lines that it would clear.</summary>
    public void ShowDragHint(int slotIndex, Vector2Int rowCol, TestFillRet testFillRet)
    {
        // Only slot and cell are compared, so a new test result for the same pair is not drawn
        // until the hint has been cleared.
        if (_shownHint == (slotIndex, rowCol))
        {
            return;
        }

        // A null result, a drop that does not fit and an empty brick list all fail this pattern.
        // Past it there is at least one brick, which LightClearingBricks relies on when it reads
        // bricks[0].
        if (testFillRet is not { CanFill: true, Slot.Bricks: [var first, ..] bricks })
        {
            ClearDragHint(slotIndex);
            return;
        }

        _shownHint = (slotIndex, rowCol);
        var (lines, color) = (testFillRet.DetailsRet.Main, first.Color);
        ShowLandingShadow(bricks, rowCol, color);
        _boardView.SetHintEffect(testFillRet.BricksOnClearLine, color);
        _boardView.SetClearLine(lines.ClearLineX, lines.ClearLineY, color);
        LightClearingBricks(_slotsContainer.GetSlotView(slotIndex), bricks, rowCol, lines);
    }

    public void ClearDragHint(int slotIndex)
    {
        _shownHint = null;
        _boardView.ClearOutlines();
        _boardView.ClearCanPutEffect();
        _boardView.ClearHintEffect();
        _slotsContainer.GetSlotView(slotIndex).ClearHintEffect();
    }

    public void OnDragEnd(int slotIndex)
    {
        _boardView.ClearTipEffect();
        ClearDragHint(slotIndex);
    }

    /// <summary>For a board that is laid while the player watches.</summary>
    public void EaseBoardIn() => _boardView.GrowPieces();

    public void EnableHintView(bool enable)
    {
        if (!enable)
        {
            _hintView.Clear();
        }

        _hintView.Node.SetActive(enable);
    }

    public void SetHandAnim(HandAnimInfo info)
    {
        if (info.UseHand)
        {
            var start = GetPosition(info.StartPosType, info.StartPosInfo);
            _hintView.ShowHandAnim(start, GetPosition(info.EndPosType, info.EndPosInfo));
        }
        else
        {
            CloseHandAnim();
        }
    }

    public void CloseHandAnim() => _hintView.ClearHandAnim();

    // A pause sends a lifted block back without a drop, so nobody else would take its hints away.
    protected override void OnPause(bool paused)
    {
        // Pausing and resuming both come here. OnDragEnd empties _shownHint, so a second call
        // finds nothing to clear.
        if (_shownHint is { Slot: var slot })
        {
            OnDragEnd(slot);
        }
    }

    private static void LightClearingBricks(SlotView slot, List<Brick> bricks, Vector2Int anchor, FillResult lines)
    {
        var ids = ListPool<int>.Get();
        foreach (var brick in bricks)
        {
            // Brick offsets are relative to the anchor: with anchor (3, 5), a brick at (1, 0) is
            // tested as cell (4, 5).
            if (lines.IsClearContainsPos(anchor.X + brick.PosX, anchor.Y + brick.PosY))
            {
                ids.Add(brick.Id);
            }
        }

        slot.SetHintEffect(ids, bricks[0].Color);
        // The list returns to the pool as soon as the slot has been told, so SetHintEffect must
        // not hold on to it.
        ListPool<int>.Release(ids);
    }

    private void ShowLandingShadow(List<Brick> bricks, Vector2Int anchor, EBlockColor color)
    {
        var cells = ListPool<Vector2Int>.Get();
        foreach (var brick in bricks)
        {
            cells.Add(anchor + new Vector2Int(brick.PosX, brick.PosY));
        }

        _boardView.SetCanPutEffect(cells, color);
        // The same loan as in LightClearingBricks: the cells are valid only during the call above.
        ListPool<Vector2Int>.Release(cells);
    }

    /// <summary>
    /// For a slot, X is the slot index and Y is ignored; other types give the origin.
    /// </summary>
    private Vector2 GetPosition(EPosType type, Vector2Int place) => type switch
    {
        EPosType.Board => GetWorldPosWithRowCol(place),
        EPosType.Slot => _slotsContainer.GetSlotPos(place.X),
        _ => Vector2.Zero,
    };
}
