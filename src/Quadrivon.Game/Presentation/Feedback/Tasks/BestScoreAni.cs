using Quadrivon.Game.Presentation.Scores;

namespace Quadrivon.Game.Presentation.Feedback.Tasks;

/// <summary>Counts the best score up.</summary>
public sealed class BestScoreAni(float delay, ScoreRecordPanel panel, int fromScore, int toScore)
    : ScoreAni(delay, panel.ScorePanel, fromScore, toScore);
