/*
 * Drives a survey run by calling its handlers directly, with no survey screen open. Most tests
 * hand Init a small document, call the Run handlers that a screen would call, and then check the
 * current page, the record or what was reported. Progress is kept in files, so a second Init
 * stands for coming back later: it builds a new manager, which picks up the saved run.
 */
using Quadrivon.Game.Surveys.Questionnaire;
using Quadrivon.Game.Surveys.Questionnaire.Answers;
using Quadrivon.Game.Surveys.Questionnaire.Documents;
using static Quadrivon.Game.Tests.Surveys.Questionnaire.Samples;

namespace Quadrivon.Game.Tests.Surveys.Questionnaire;

public sealed class RunTests : QuestionnaireTest
{
    [Fact]
    public void Shuffling_moves_every_option_but_those_that_stay()
    {
        var orders = Enumerable.Range(0, 60).Select(_ =>
        {
            // Options 1 and 4 keep their places, so 2, 3 and 5 share the other three: 3 × 2 × 1 =
            // 6 orders. With equal odds, 60 draws miss one of them about once in ten thousand
            // runs.
            var options = Enumerable.Range(1, 5).Select(id => Option(id) with { StayInRandom = id is 1 or 4 });
            var question = Single(11, 0, [.. options]) with { Random = true };
            // The constructor shuffles the question's own list, which is why the order can be read
            // back from the question below.
            Assert.Equal(1, new SurveyController(Document(question), new SurveyRecord()).CurPageId);
            return string.Concat(question.Options!.Select(option => option.Id));
        });

        Assert.Equal(["12345", "12543", "13245", "13542", "15243", "15342"], orders.Distinct().Order());
    }

    [Fact]
    public void Only_the_branch_that_was_followed_is_reported()
    {
        Init(Forked());
        // With nothing chosen, the question's own next page counts, so this leads to page 2.
        // Option 2 later leads to page 3, and the text typed on page 2 falls off the path.
        Run.OnClickNext();
        Run.OnInput(21, 1, "dropped");
        Run.OnClickPrevious();
        Run.OnSingleSelect(11, 2);
        Run.OnClickNext();
        Run.OnInput(31, 1, "kept");
        Run.OnClickNext();
        Assert.Empty(Reported);

        Run.OnClickSubmit();

        Assert.Equal(["7 q11 2", "7 q31 (kept)", "7 q41 ()"], Reported);
    }

    [Fact]
    public void Answers_are_summed_up_with_the_plain_options_first()
    {
        Init(Document(
            Multiple(11, 12, Option(3), Other(5), Option(7)),
            Single(12, 13, Option(1), Other(2)),
            Multiple(13, 21, Option(1)),
            Text(21)));
        // The question has no option 99, so that choice must leave no trace.
        Array.ForEach([3, 5, 7, 99], option => Run.OnMultiSelect(11, option, 0));
        Run.OnInput(11, 5, "abc");
        Run.OnSingleSelect(12, 1);
        Run.OnSingleSelect(12, 2);

        var summary = SurveyReporter.GetAllAnalyzeDict(Manager.Config, Run.GetRecord());

        // Option 5 moves behind 7 because it carries a text. The second choice in q12 replaces the
        // first, and its empty text gives (). The word null is a real value here, since a null
        // reference would print as nothing.
        Assert.Equal(
            "question_id=7 q11=3,7,5,(abc) q12=2,() q13=null q21=null",
            string.Join(' ', summary.Select(answer => $"{answer.Key}={answer.Value}")));
    }

    [Fact]
    public void Chosen_options_set_their_user_properties_when_the_page_is_passed()
    {
        // Option 1 falls back on the question's property and option 2 uses its own. Option 3 with
        // the text null, option 4 without a value and the unchosen option 5 must set nothing.
        OptionConfig[] options =
        [
            Option(1) with { PropertyValue = "a" },
            Option(2) with { PropertyValue = "b", PropertyId = "own" },
            Option(3) with { PropertyValue = "null" },
            Option(4),
            Option(5) with { PropertyValue = "not chosen" },
        ];
        Init(Document(Multiple(11, 21, options) with { PropertyId = "shared" }, Text(21)));
        Array.ForEach([1, 2, 3, 4], option => Run.OnMultiSelect(11, option, 0));
        App.Machine.Native.Calls.Clear();

        Run.OnClickNext();

        Assert.Equal(
            ["shared=a", "own=b"],
            App.Machine.Native.CallsOf("setUserProperty").Select(call => string.Join('=', call.Arguments)));
    }

    [Fact]
    public void A_way_back_to_a_visited_page_makes_no_loop_of_the_path()
    {
        Init(Document(Text(11, next: 21), Text(21, next: 31), Single(31, 0, Option(1, next: 21))));
        Run.OnClickNext();
        Run.OnClickNext();
        Run.OnSingleSelect(31, 1);

        // Page 2 keeps page 1 as its predecessor. If page 3 took that place, Previous would swing
        // between 2 and 3 for ever.
        Run.OnClickNext();
        Assert.Equal(2, Run.CurPageId);
        Run.OnClickPrevious();
        Assert.Equal(1, Run.CurPageId);

        // The run was left on page 1, yet it resumes at page 3, the end of the stored path 1, 2,
        // 3.
        Init();
        Assert.Equal(3, Run.CurPageId);
    }

    [Fact]
    public void Counting_pages_stops_at_a_loop_in_a_stored_path()
    {
        var record = new SurveyRecord();
        record.AddPageRecord(new PageRecord { Id = 2, PrevId = 3 });
        record.AddPageRecord(new PageRecord { Id = 3, PrevId = 2 });

        // Going back from page 3 finds page 2, which counts, and then page 3 again, where the walk
        // has to end.
        Assert.Equal(1, new SurveyDataHandler(record).GetCompletePageCount(3));
    }

    [Fact]
    public void A_resumed_run_keeps_its_branch_and_does_not_return_to_one_it_turned_back_from()
    {
        Init(Forked());
        Run.OnSingleSelect(11, 2);
        Run.OnClickNext();

        Init();
        Assert.Equal(3, Run.CurPageId);
        Run.OnClickPrevious();
        Assert.Equal(1, Run.CurPageId);
        Run.OnSingleSelect(11, 1);
        Run.OnClickNext();

        // Pages 2 and 3 both follow page 1 now, and the branch chosen last must win.
        Init();
        Assert.Equal(2, Run.CurPageId);
    }

    [Fact]
    public void Saved_answers_are_fitted_to_a_changed_document()
    {
        Init(Document(Text(11, next: 12), Text(12, next: 13), Single(13, 21, Option(1), Option(2)), Text(21)));
        Run.OnInput(11, 1, "kept");
        Run.OnInput(12, 1, "for another kind of question");
        Run.OnSingleSelect(13, 2);
        Run.OnClickNext();

        // The new document has the same id, so the record is still used. Page 2 is gone, which
        // puts the run back on page 1. The text for 12 no longer fits its type, and 13 has lost
        // option 2, so the required question is open again.
        Init(Document(Text(11, next: 12), Multiple(12, 13, Option(1)), Single(13, 0, Option(1), Option(3)).Required()));
        Assert.Equal((1, false), (Run.CurPageId, Run.CanClickNextBtn(1)));
        Run.OnMultiSelect(12, 1, 0);
        Run.OnSingleSelect(13, 3);
        Assert.True(Run.CanClickNextBtn(1));
        Run.OnClickSubmit();

        Assert.Equal(["7 q11 (kept)", "7 q12 1", "7 q13 3"], Reported);
    }

    /// <summary>
    /// The cases are text that is no JSON, missing pages, a page whose id differs from its key, a
    /// page that precedes itself, and an empty entry for a question or an option. Each must start
    /// on page 1 and log no error, which the base class checks on disposal.
    /// </summary>
    [Theory]
    [InlineData("nonsense")]
    [InlineData("""{"ConfigId":7,"PageRecords":null}""")]
    [InlineData("""{"ConfigId":7,"PageRecords":{"1":null,"2":{"Id":3}}}""")]
    [InlineData("""{"ConfigId":7,"PageRecords":{"1":{"Id":1,"PrevId":1,"QuestionRecords":{"11":null}}}}""")]
    [InlineData("""
        {"ConfigId":7,"PageRecords":{"1":{"Id":1,"QuestionRecords":{"11":{"Id":11,"Type":1,"Selects":{"2":null}}}}}}
        """)]
    public void A_damaged_record_still_gives_a_whole_run(string record)
    {
        SurveyManager.SaveToLocal(record, SurveyManager.RecordPath);
        Init(Forked());

        Run.OnSingleSelect(11, 2);
        Run.OnClickNext();
        Run.OnClickNext();
        Run.OnClickSubmit();

        Assert.Equal(["7 q11 2", "7 q31 ()", "7 q41 ()"], Reported);
    }
}
