/*
 * Keeps the group that the game brings along, or draws one from the first pick rule that holds and
 * still has uses left today. The id is then resolved to a rule, with the fallback standing in for
 * an unknown one, and published both to the expressions and to the group record. Later conditions
 * can therefore test the group.
 */
using Quadrivon.Generation.Chance;
using Quadrivon.Generation.Logging;
using Quadrivon.Generation.Rules;

namespace Quadrivon.Generation.Pipeline.Steps;

/// <summary>Draws a group for a game that has none yet, and publishes the game's group.</summary>
public sealed class GroupPickStep(
    IRandom<float> random, IEnumerable<GroupPickRule> pickRules, IEnumerable<GroupRule> rules, GroupRule fallback)
    : IGenStep
{
    public const string GroupVariable = "group_id";

    private const int NoGroup = -1;

    private readonly List<GroupPickRule> _pickRules = [.. pickRules];
    private readonly Dictionary<int, GroupRule> _rules = rules.IndexBy(rule => rule.Id);

    public void Run(GenContext context)
    {
        var (groupId, pickRuleId) = (context.GroupId, context.GroupPickId);
        var isNewGroup = pickRuleId <= 0;
        // When no rule matches, the game's own group id and pick id are kept, but the group still
        // counts as new.
        if (isNewGroup && _pickRules.Find(rule => Matches(rule, context)) is { } pick)
        {
            (groupId, pickRuleId) = (RandomSelector<int>.Get(random, pick.RollPool, NoGroup), pick.Id);
        }

        if (!_rules.TryGetValue(groupId, out var group))
        {
            GenLog.Error($"GroupPickRule 配置未找到, groupId: {groupId}");
            group = fallback;
        }

        // The resolved rule's id is published, not the requested one, so both agree when the
        // fallback is used.
        context.ExprContext.SetValue(GroupVariable, group.Id);
        context.Group.Update(isNewGroup, group.Id, group.IsEasy, pickRuleId, group.LessLevelId, group.GreaterLevelId);
    }

    /// <summary>
    /// With a limit of 2, a rule used twice today no longer matches. A rule without an entry counts
    /// as used 0 times.
    /// </summary>
    private static bool Matches(GroupPickRule rule, GenContext context) =>
        Conditions.Holds(rule.Condition, context)
        && context.GroupRuleUseTimeToday.GetValueOrDefault(rule.Id) < rule.MaxTimePerDay;
}
