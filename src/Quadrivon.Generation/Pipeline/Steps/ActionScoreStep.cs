namespace Quadrivon.Generation.Pipeline.Steps;

/// <summary>Weighs time, points and interruptions into the action score, less the credit for puzzles.</summary>
public sealed class ActionScoreStep : IGenStep
{
    public void Run(GenContext context)
    {
        var level = context.Level;
        var seconds = Math.Max(0, context.CurrentTimestamp - context.StartTimestamp) / TimeSpan.MillisecondsPerSecond;
        var score = level.KTime * seconds + level.KScore * context.CurrentScore
            + level.KException * context.ExceptionCount - context.PuzzleScore;
        context.Score.Update((int)score);
    }
}
