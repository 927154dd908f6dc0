/*
 * Passes the best score on to a nested score panel, so that panel's cap and formatting apply here
 * too.
 */
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;

namespace Quadrivon.Game.Presentation.Scores;

/// <summary>Shows the best score.</summary>
public sealed class ScoreRecordPanel : Component
{
    [FromTemplate] private readonly ScorePanel _scorePanel = null!;

    public ScorePanel ScorePanel => _scorePanel;

    public void SetScore(int score) => _scorePanel.SetScore(score);
}
