/*
 * Checks that what a play page shows agrees with the state of the game, and puts the page into
 * words. FindFault fetches the game's state from the handler and asks about the board, then the
 * slots, then the score and controls, stopping at the first complaint. Describe yields lines that
 * can be compared between two moments or two runs; IsSeen decides which graphics get one. Both
 * only read, and FindFault expects animations to be over, since a piece still moving counts as
 * misplaced.
 */
using System.Numerics;
using Quadrivon.Board.Pieces;
using Quadrivon.Bots;
using Quadrivon.Core;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Particles;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Text;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Flow.States;
using Quadrivon.Game.Presentation.Blocks;
using Quadrivon.Game.Presentation.Effects;
using Quadrivon.Game.Presentation.Grids;
using Quadrivon.Game.Presentation.Scores;
using Quadrivon.Game.Presentation.Slots;
using Quadrivon.Game.Ui.Screens.Play;
using Quadrivon.Harness.Playing;
using Quadrivon.Session.Results;

namespace Quadrivon.Harness.Soak;

/// <summary>Compares a play page at rest, in the player's turn, with the game behind it.</summary>
internal static class ViewCheck
{
    /// <summary>
    /// Serves for positions, scales, sizes and opacities alike.
    /// </summary>
    private const float Tolerance = 0.01f;

    /// <summary>The first difference; null when there is none.</summary>
    public static string? FindFault(Player player)
    {
        if (!player.IsTurn)
        {
            return "The turn ended by itself.";
        }

        var page = player.Controller.GameUI.UI;
        var game = new StartGameRet();
        player.Controller.Handler.GetGameRet(game);
        // Each check returns null when content, so ?? moves on to the next one. Zip pairs the slot
        // views with the shape ids by position, so both must be in the same order.
        return FindBoardFault(page.BoardView.GetChess(), game)
            ?? page.SlotViews.Zip(player.Slots, FindSlotFault).FirstOrDefault(fault => fault is not null)
            ?? FindFrameFault(page, game.Score, isLesson: player.State == EGameState.Guide);
    }

    /// <summary>
    /// The game, and every picture and text of its page that can be seen, a line each. Left out are the heart, which
    /// never rests, and buttons, which keep their pressed size when they are switched off under the finger.
    /// </summary>
    public static string[] Describe(Player player) =>
    [
        $"{string.Join('/', player.Board)} {string.Join(',', player.Slots)} {player.Score}",
        .. player.Controller.GameUI.Node.GetComponentsInChildren<Graphic>().Where(IsSeen).Select(Describe),
    ];

    /// <summary>
    /// A graphic's own alpha is not enough: a faded group above it, or a size of nearly nothing,
    /// hides it too.
    /// </summary>
    private static bool IsSeen(Graphic graphic) =>
        graphic is { Enabled: true, Alpha: > Tolerance } and not ParticleEmitter { IsPlaying: false }
        && graphic.Node.GetComponentInParent<HeartBeat>() is null
        && graphic.Node.GetComponentInParent<Button>() is null
        && OpacityOf(graphic.Node) > Tolerance
        && graphic.Node.WorldBounds.Size.Length() > Tolerance;

    /// <summary>
    /// Multiplies the alphas of the groups from the node up to the root; a node without a group
    /// counts as 1. A group at 0.5 inside another at 0.5 gives 0.25.
    /// </summary>
    private static float OpacityOf(SceneObject? node) =>
        node is null ? 1 : (node.GetComponent<CanvasGroup>()?.Alpha ?? 1) * OpacityOf(node.Parent);

    private static string Describe(Graphic graphic)
    {
        var (node, box) = (graphic.Node, graphic.Node.WorldBounds);
        // A label gives its text and an image its sprite's address; for other graphics this is
        // null and prints as nothing.
        var content = (graphic as Label)?.Text ?? (graphic as Image)?.Sprite?.Address;
        // Opacity is rounded to a tenth and places to whole steps, so that tiny differences seldom
        // alter the line.
        return $"{node.Path} {content} {graphic.Color} {OpacityOf(node):F1} at {Step(box.Center)}, {Step(box.Size)}";

        // Steps of about 4 pixels, whose borders lie on no round number.
        static (int, int) Step(Vector2 world) => ((int)(world.X * MathF.PI * 3), (int)(world.Y * MathF.PI * 3));
    }

    private static string? FindBoardFault(BoardChess chess, StartGameRet game)
    {
        var board = game.Board;
        Block[] pieces = [.. board.Bricks.Values, .. board.BrickAttaches.Values, .. board.PlotAttaches.Values];
        var shown = chess.Node.GetComponentsInChildren<BlockView>().Count();
        // First each piece must have its view in place; then the counts must match, which exposes
        // views that belong to no piece. Blocks outside the board are only counted, not checked
        // for their place.
        return pieces.Any(piece => !IsInPlace(chess, piece)) ? "A piece is not shown on its cell."
            : shown != pieces.Length + board.OutBoardBlocks.Count ? "The board shows a piece that the game lacks."
            : null;
    }

    /// <summary>
    /// Fails as well when the piece has no view or its node is inactive. The view's own cell is
    /// compared with the game's first, so the position worked out from it is that of the right
    /// cell.
    /// </summary>
    private static bool IsInPlace(BoardChess chess, Block piece) =>
        chess.Get(piece.Id) is { BlockView.Node: { ActiveInHierarchy: true } node } view
        && view.Pos == new Vector2Int(piece.PosX, piece.PosY)
        && IsNear(node.LocalPosition, chess.GetLocalPosWithRowCol(view.Pos, view.Size))
        && IsNear(node.LocalScale, Vector2.One);

    private static string? FindSlotFault(SlotView slot, int shapeId)
    {
        var block = slot.Draggable;
        var bricks = block.Node.GetComponentsInChildren<NormalBrickView>().Count();
        // The bricks are counted before IsEmpty is looked at, so an empty slot must also show just
        // as many as its shape id has cells. Only a filled slot goes on to the checks of place and
        // size.
        return bricks != CasualBot.CellsOf(shapeId).Length ? "A slot does not show its block."
            : slot.IsEmpty ? null
            : slot.IsLifted || !IsNear(block.Node.AnchoredPosition, Vector2.Zero) ? "A block is not in its slot."
            : !IsNear(block.Node.LocalScale, new Vector2(block.IdleScale)) ? "A block rests at the wrong size."
            : null;
    }

    private static string? FindFrameFault(PlayPage page, int score, bool isLesson)
    {
        // A record panel holds a score panel of its own, which is passed over. Single throws
        // unless exactly one other is left.
        var panel = page.Node.GetComponentsInChildren<ScorePanel>()
            .Single(panel => panel.Node.GetComponentInParent<ScoreRecordPanel>() is null);
        // The panel shows no more than its largest score, so a higher one is compared as that
        // limit.
        var digits = $"{Math.Min(score, ScorePanel.LargestScore)}";
        // One label with the right digits is enough. The settings button must be off in a lesson
        // and on outside it, so equality is the fault.
        return panel.Node.GetComponentsInChildren<Label>().All(label => label.Text != digits) ? "The score is wrong."
            : !page.SlotCanvas.Enabled ? "The slots are hidden."
            : page.SettingBtn.Interactable == isLesson ? "The settings button is in the wrong state."
            : null;
    }

    private static bool IsNear(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < Tolerance;
}
