/*
 * Asks for the score text when the task starts, keeps the object that comes back, and destroys it
 * when the task ends.
 */
using System.Numerics;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.Presentation.Effects;

namespace Quadrivon.Game.Presentation.Feedback.Tasks;

/// <summary>Shows the points of a clear at a world position.</summary>
public sealed class AddScoreOnBoardAni(float delay, BoardEffects effects, int scoreAdded, Vector2 pos, bool highlight)
    : BoardAni(delay, duration: 1.5f)
{
    private SceneObject? _effectObj;

    /// <summary>
    /// With 40 points the text is "+40" when highlighted and "40" otherwise.
    /// </summary>
    protected override void OnStart() =>
        _effectObj = effects.PlayScoreText(highlight, pos, highlight ? $"+{scoreAdded}" : $"{scoreAdded}");

    protected override void OnEnd() => _effectObj?.Destroy();
}
