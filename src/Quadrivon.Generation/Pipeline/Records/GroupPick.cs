/*
 * Carries the chosen group from the group step to the level correction and the puzzle credit,
 * which read its limits and its easy flag.
 */
namespace Quadrivon.Generation.Pipeline.Records;

/// <summary>The group that a game is played in, and the rule that chose it.</summary>
public sealed class GroupPick
{
    public int Id { get; private set; }

    public bool IsEasy { get; private set; }

    public int PickRuleId { get; private set; }

    public int GreaterLevelId { get; private set; }

    public int LessLevelId { get; private set; }

    public bool IsNewGroup { get; private set; }

    /// <summary>
    /// The current PickRuleId is passed back in, so it outlives a reset while the other values
    /// return to zero or false.
    /// </summary>
    public void Reset() => Update(false, 0, false, PickRuleId, 0, 0);

    public void Update(
        bool isNewGroup, int groupId, bool isEasyGroup, int pickRuleId, int lessLevelId, int greaterLevelId)
    {
        (IsNewGroup, Id, IsEasy, PickRuleId) = (isNewGroup, groupId, isEasyGroup, pickRuleId);
        (LessLevelId, GreaterLevelId) = (lessLevelId, greaterLevelId);
    }
}
