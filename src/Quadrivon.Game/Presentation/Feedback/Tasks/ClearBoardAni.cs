/*
 * Starts the title, the sound, the optional bonus text, the board's wave and the light in one
 * step. Only the bonus text is kept, because it is the one part that this task takes away at its
 * end.
 */
using System.Numerics;
using Quadrivon.Board.Pieces;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.App.Sound;
using Quadrivon.Game.Presentation.Effects;
using Quadrivon.Game.Presentation.Play;

namespace Quadrivon.Game.Presentation.Feedback.Tasks;

/// <summary>Celebrates an empty board with its title, its bonus and a wave of colour.</summary>
public sealed class ClearBoardAni(
    float delay, BoardEffects effects, BoardView board, int scoreAdded, Vector2 center, EBlockColor color = default)
    : BoardAni(delay, duration: 1.5f)
{
    private SceneObject? _effectObj;

    protected override void OnStart()
    {
        effects.PlayUnbelievable(color);
        PlaySound(SoundIndex.Unbelievable);
        // Without a bonus no text is made, the field stays null and the end step does nothing.
        if (scoreAdded != 0)
        {
            _effectObj = effects.PlayScoreText(highlight: false, center, $"{scoreAdded}");
        }

        board.PlayFillBoardAnim();
        effects.PlayClearBoardLight();
    }

    protected override void OnEnd() => _effectObj?.Destroy();
}
