/*
 * Holds the round's level between the step that picks it and the steps that score, correct and
 * deal by it. A correction replaces only the id, so the weights and limits stay those of the rule
 * first picked.
 */
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Generation.Pipeline.Records;

/// <summary>The level that a round is dealt at, with the weights and limits of its action score.</summary>
public sealed class LevelPick
{
    public const int FirstPuzzleLevel = 100;

    private const int NoLevel = -1;

    public int LevelId { get; private set; } = NoLevel;

    public float KTime { get; private set; }

    public float KException { get; private set; }

    public float KScore { get; private set; }

    public int KL { get; private set; }

    public int KPInf { get; private set; }

    public bool IsPuzzle => LevelId >= FirstPuzzleLevel;

    /// <summary>
    /// KScore is passed back in, so it alone survives a reset.
    /// </summary>
    public void Reset() => Update(NoLevel, 0, 0, KScore, 0, 0);

    public void Update(int levelId, float kTime, float kException, float kScore, int kL, int kPInf) =>
        (LevelId, KTime, KException, KScore, KL, KPInf) = (levelId, kTime, kException, kScore, kL, kPInf);

    public void UpdateLevelId(int levelId) => LevelId = levelId;

    /// <summary>
    /// Level 201 gives BlockRate201 and level 200 gives BlockRate101. Level 100 is a puzzle level
    /// yet falls to the remainder, 0, and so gives BlockRate4. The unset level, -1, leaves -1 and
    /// gives BlockRate1.
    /// </summary>
    public BlockRateGroup GetRateGroup() => LevelId switch
    {
        > 200 => BlockRateGroup.BlockRate201,
        > 100 => BlockRateGroup.BlockRate101,
        _ => (LevelId % 4) switch
        {
            0 => BlockRateGroup.BlockRate4,
            2 => BlockRateGroup.BlockRate2,
            3 => BlockRateGroup.BlockRate3,
            _ => BlockRateGroup.BlockRate1,
        },
    };
}
