namespace Quadrivon.Generation.Rules;

/// <summary>Configures one block runner.</summary>
/// <param name="TagId">The id by which runner rules name it.</param>
/// <param name="LogicId">Which algorithm it runs.</param>
/// <param name="Parameter">The algorithm's own settings, as text.</param>
/// <param name="TryCount">How many attempts it gets.</param>
/// <param name="MinArea">The fewest cells that its three shapes may have together.</param>
/// <param name="MaxArea">The most cells that they may have.</param>
/// <param name="IsPuzzle">Whether a round that it deals counts as a puzzle.</param>
public sealed record AlgorithmRule(
    int ID = 0,
    int TagId = 0,
    int LogicId = 0,
    string Parameter = "",
    int TryCount = 0,
    int MinArea = 0,
    int MaxArea = 0,
    bool IsPuzzle = false);
