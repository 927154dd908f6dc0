namespace Quadrivon.Generation.Pipeline.Steps;

/// <summary>Credits a puzzle round. In an easy group the credit doubles with each puzzle of a run.</summary>
public sealed class SetPuzzleScoreStep(int pConstant, int pConstantEasy) : IGenStep
{
    private const int EasyBonusPerRound = 10;
    private const int MaxEasyBonus = 4000;

    public static void SetRValues(GenContext context) => (context.NewR1, context.NewR2) = context.Level.IsPuzzle
        ? (context.R1 + 1, context.R2 + (context.Gen.AlgoIsPuzzle ? 1 : 0))
        : (0, 0);

    public void Run(GenContext context)
    {
        if (context.Group.IsEasy)
        {
            SetRValues(context);
        }

        context.NewPuzzle = context.PuzzleScore + (context.Gen.AlgoIsPuzzle ? Bonus(context) : 0);
    }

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
