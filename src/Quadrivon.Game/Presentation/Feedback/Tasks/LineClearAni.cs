using System.Numerics;
using Quadrivon.Board.Pieces;
using Quadrivon.Game.App.Sound;
using Quadrivon.Game.Presentation.Effects;

namespace Quadrivon.Game.Presentation.Feedback.Tasks;

/// <summary>Sweeps a strip along every cleared line, from the end that the block landed nearer to.</summary>
/// <param name="clearCenter">In cells; the middle of the board when left out.</param>
public sealed class LineClearAni(
    float delay,
    BoardEffects effects,
    bool hasCombo,
    int[] clearX,
    int[] clearY,
    EBlockColor color,
    Vector2? clearCenter = null)
    : BoardAni(delay, duration: 1)
{
    public const float ChessCenterXOrY = 3.5f;

    protected override void OnStart()
    {
        if (!hasCombo)
        {
            PlaySound(SoundIndex.Clear);
        }

        var center = clearCenter ?? new Vector2(ChessCenterXOrY);
        var alongColumn = center.Y < ChessCenterXOrY ? LineDirection.TopToBottom : LineDirection.BottomToTop;
        foreach (var x in clearX)
        {
            effects.PlayClearEffect(x, isRow: true, color, alongColumn);
        }

        var alongRow = center.X > ChessCenterXOrY ? LineDirection.RightToLeft : LineDirection.LeftToRight;
        foreach (var y in clearY)
        {
            effects.PlayClearEffect(y, isRow: false, color, alongRow);
        }
    }
}
