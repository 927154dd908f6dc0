/*
 * Moves the label from the old score to the new one in step with the play time.
 */
using Quadrivon.Game.Presentation.Scores;

namespace Quadrivon.Game.Presentation.Feedback.Tasks;

/// <summary>Counts a score label up.</summary>
public class ScoreAni(float delay, ScorePanel panel, int fromScore, int toScore)
    : AniTask(AniDefine.AniGroupPanel, delay, duration: 0.2f)
{
    protected override void OnStart() => panel.SetScore(fromScore);

    /// <summary>
    /// The cast drops the fraction: from 10 to 15, halfway shows 12.
    /// </summary>
    protected override void OnTick() => panel.SetScore(fromScore + (int)(PlayTime / Duration * (toScore - fromScore)));

    /// <summary>
    /// Ticks stop short of the full duration, so this sets the exact total.
    /// </summary>
    protected override void OnEnd() => panel.SetScore(toScore);
}
