/*
 * Tests the text keys and the time of each notification separately, so one row can get several
 * reports, all at the same line.
 */
using Quadrivon.Core.Config.Tables;

namespace Quadrivon.Content.Checks;

/// <summary>A notification needs something to say and a time to say it.</summary>
internal sealed class PushRuleCheck : IContentCheck
{
    public void Check(ContentSet content)
    {
        foreach (var rule in ConfPushRules.Data.Values)
        {
            var where = content.LineOf<ConfPushRules>(rule.ID);
            if (rule.TextKey.Length == 0)
            {
                content.Report(where, "TextKey must name at least one term");
            }

            // The pattern asks for exactly two numbers: 9 and 30 pass, while 24 and 0, or a lone
            // 9, do not.
            if (rule.Time is not [>= 0 and < 24, >= 0 and < 60])
            {
                content.Report(where, "Time must be an hour and a minute");
            }

            foreach (var term in rule.TextKey)
            {
                content.RequireTerm(where, term);
            }
        }
    }
}
