namespace Quadrivon.Generation.Pipeline.Steps;

/// <summary>Credits a puzzle round. In an easy group the credit doubles with each puzzle of a run.</summary>
public sealed class SetPuzzleScoreStep(int pConstant, int pConstantEasy) : IGenStep
{
    private const int EasyBonusPerRound = 10;
    private const int MaxEasyBonus = 4000;

    /// <summary>Counts the round on. A negative R1, which no run can give, counts from zero.</summary>
    public static void SetRValues(GenContext context) => (context.NewR1, context.NewR2) = context.Level.IsPuzzle
        ? (CountOn(Math.Max(context.R1, 0)), context.Gen.AlgoIsPuzzle ? CountOn(context.R2) : context.R2)
        : (0, 0);

    public void Run(GenContext context)
    {
        if (context.Group.IsEasy)
        {
            SetRValues(context);
        }

        var credit = context.Gen.AlgoIsPuzzle ? Bonus(context) : 0;
        context.NewPuzzle = (int)Math.Clamp((long)context.PuzzleScore + credit, int.MinValue, int.MaxValue);
    }

    // A count, like the score that credit is added to, stops at the largest value rather than wrap around.
    private static int CountOn(int count) => count == int.MaxValue ? count : count + 1;

    private int Bonus(GenContext context)
    {
        if (!context.Group.IsEasy)
        {
            return pConstant;
        }

        var doubled = Math.Pow(2, context.NewR2) * (pConstantEasy + EasyBonusPerRound * (double)context.NewR1);
        return context.Level.IsPuzzle ? (int)Math.Min(doubled, MaxEasyBonus) : 0;
    }
}
