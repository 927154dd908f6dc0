/*
 * Writes a score into a label as a plain number, with an upper cap of eight digits.
 */
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Text;

namespace Quadrivon.Game.Presentation.Scores;

/// <summary>Shows a score.</summary>
public sealed class ScorePanel : Component
{
    public const int LargestScore = 99_999_999;

    [FromTemplate] private readonly Label _scoreText = null!;

    public void Reset() => _scoreText.Text = "";

    /// <summary>
    /// A score of 100,000,000 shows as 99999999; the cap touches only the text.
    /// </summary>
    public void SetScore(int score) => _scoreText.Text = $"{Math.Min(score, LargestScore)}";

    /// <summary>The score has one look.</summary>
    public void UpdateTheme(Font font)
    {
    }
}
