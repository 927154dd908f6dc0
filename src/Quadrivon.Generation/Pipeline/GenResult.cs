namespace Quadrivon.Generation.Pipeline;

/// <summary>A round's three shapes, and the bookkeeping that the game hands back with its next request.</summary>
/// <param name="Blocks">The generator's own array: copy the ids to keep them past its next generation.</param>
/// <param name="TagId">The runner that dealt the shapes; zero when none succeeded.</param>
public record struct GenResult(
    int[] Blocks,
    bool IsNewGroup = false,
    int GroupRuleId = 0,
    int GroupId = 0,
    int LevelId = 0,
    int PuzzleScore = 0,
    int TagId = 0,
    int NewR1 = 0,
    int NewR2 = 0,
    bool IsNewSeries = false,
    int[]? NewSeries = null,
    string? NewSeriesId = null,
    int NewIndex = 0,
    bool AlgoIsPuzzle = false,
    int LogicId = 0);
