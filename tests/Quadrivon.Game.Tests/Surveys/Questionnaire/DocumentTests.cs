/*
 * Checks what is worked out from a survey document before it runs: how far each page is from the
 * end, whether the document can be run at all, and whether this player belongs to its audience.
 * Documents are built with the Samples helpers and varied with "with" expressions, so a case
 * differs from a good document only in what it tests. In question ids such as 21 the tens give the
 * page, and a question without a next one ends the survey.
 */
using Quadrivon.Game.Surveys.Questionnaire.Documents;
using Quadrivon.Harness.Services;
using static Quadrivon.Game.Tests.Surveys.Questionnaire.Samples;

namespace Quadrivon.Game.Tests.Surveys.Questionnaire;

public sealed class DocumentTests : QuestionnaireTest
{
    [Fact]
    public void A_page_is_as_far_from_the_end_as_its_shortest_way_there()
    {
        // Page 3 is the end, page 2 is one step away and page 1 is two.
        Assert.Equal([2, 1, 0], Distances(Document(Text(11, next: 21), Text(21, next: 31), Text(31))));
        // The option leads from page 1 straight to page 4, so its distance is 1 rather than the 3
        // by way of pages 2 and 3.
        Assert.Equal(
            [1, 2, 1, 0],
            Distances(Document(Single(11, 21, Option(1, next: 41)), Text(21, next: 31), Text(31, next: 41), Text(41))));

        // Only a single choice branches, and a page that leads only to itself never ends.
        Assert.Equal(
            [99999, 99999, 0],
            Distances(Document(Multiple(11, 21, Option(1, next: 31)), Text(21, next: 21), Text(31))));

        static int[] Distances(SurveyConfig document) =>
            [.. document.Question.Select(question => new SurveyConfigParser(document).GetTargetCount(question.PageId))];
    }

    /// <summary>
    /// Null questions and options must be reported like zero or repeated ids, not throw. A target
    /// that is missing is found both on a question and on an option.
    /// </summary>
    [Fact]
    public void A_document_that_could_not_be_run_is_refused_with_its_reason()
    {
        (SurveyConfig Document, string Reason)[] cases =
        [
            (Document(), "no first page"),
            (Document(Text(21)), "no first page"),
            (Document(Text(11, next: 11)), "no last page"),
            (Document(Text(11), Text(11)), "id of their own"),
            (Document(Text(11) with { Id = 0 }), "id of their own"),
            (Document(Text(11), null!), "id of their own"),
            (Document(Text(11), Text(5)), "5 is on no page"),
            (Document(Text(11, next: 99), Text(12)), "11 leads to a question that is not there"),
            (Document(Single(11, 0, Option(1, next: 99))), "not there"),
            (Document(Single(11, 0, Option(1), Option(1))), "option without an id"),
            (Document(Single(11, 0, Option(0))), "option without an id"),
            (Document(Single(11, 0, Option(1), null!)), "option without an id"),
            (Document(Multiple(11, 0) with { Options = null }), "no options"),
            (Forked() with { ShowTiming = null }, "no ShowTiming"),
        ];

        Assert.All(cases, bad => Assert.Contains(bad.Reason, SurveyConfigValidator.FindFault(bad.Document)));
        // The unchanged sample has to pass, or the case that only removes its ShowTiming would
        // prove nothing.
        Assert.Null(SurveyConfigValidator.FindFault(Forked()));
    }

    [Fact]
    public void A_document_is_open_only_to_its_audience()
    {
        App.Machine.Native.Returns(ServiceClasses.AbTests, "getAbTestData", """{"ask":"1","spare":"0"}""");
        // The scripted test groups are in place before this start: "ask" is on and "spare" is off.
        App.Restart();
        Player.StartUp();
        App.Game.EnvDataMgr.ForceSetLivingDay(3);
        App.Game.AfConversionMgr.UpdateData(
            new Dictionary<string, object?> { ["campaign_id"] = "spring", ["media_source"] = "radio" });
        // Meets every condition, some at their very limit: the player is on day 3, which is both
        // the first and the last day allowed.
        var ours = Forked() with
        {
            ABTest = "ask",
            Language = ["FR", "EN"],
            Country = ["US"],
            StartLivingdays = 3,
            EndLivingdays = 3,
            minVersion = "1",
            maxVersion = "1.x.0",
            Campaign = "spring",
            MediaSource = "radio",
        };
        // An empty or null condition lets everyone in, and an empty maxVersion sets no upper
        // limit.
        SurveyConfig[] open =
        [
            ours,
            ours with { Language = [], Country = null, ABTest = "", Campaign = "", MediaSource = null },
            ours with { minVersion = "0.10.9", maxVersion = "" },
        ];
        // Each entry fails on one condition. Letter case counts, so "en" does not match, and the
        // day ranges 4 to 9 and 0 to 2 miss day 3 on either side.
        SurveyConfig[] closed =
        [
            ours with { Id = 0 },
            ours with { IsReleased = false },
            ours with { ABTest = "spare" },
            ours with { Language = ["en"] },
            ours with { Country = ["DE"] },
            ours with { StartLivingdays = 4, EndLivingdays = 9 },
            ours with { StartLivingdays = 0, EndLivingdays = 2 },
            ours with { minVersion = "1.0.1", maxVersion = null },
            ours with { minVersion = null, maxVersion = "0.99.99" },
            ours with { Campaign = "autumn" },
            ours with { MediaSource = "print" },
        ];

        Assert.All(open, document => Assert.True(SurveyChecker.CheckConfigOpen(document)));
        Assert.All(closed, document => Assert.False(SurveyChecker.CheckConfigOpen(document)));
    }
}
