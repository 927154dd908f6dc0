/*
 * Checks how a survey document fetched over HTTP replaces the cached one, or fails to. A loopback
 * server gives the answers, so requests and headers are real. Download sets the reply, starts the
 * manager, which sends the request, and then runs the frame in which the answer is taken up. The
 * tests compare the manager's document with the cache file, since a refused answer must leave both
 * as they were.
 */
using System.Text.Json;
using Quadrivon.Core.Clocks;
using Quadrivon.Fakes;
using Quadrivon.Game.Surveys.Questionnaire;
using Quadrivon.Game.Surveys.Questionnaire.Documents;
using Quadrivon.Platform.Http;
using static Quadrivon.Fakes.LoopbackServer;
using static Quadrivon.Game.Tests.Surveys.Questionnaire.Samples;

namespace Quadrivon.Game.Tests.Surveys.Questionnaire;

public sealed class DownloadTests : QuestionnaireTest
{
    private const string Address = "/volterk/kestrove/release/android/survey/survey_config.json";
    /// <summary>
    /// The quotation marks belong to the value of an ETag and have to come back with it.
    /// </summary>
    private const string Tag = "\"v1\"";

    private readonly LoopbackServer _server;

    public DownloadTests()
        : this(new LoopbackServer())
    {
    }

    /// <summary>
    /// The server must exist before the base constructor runs, because that is handed it. This
    /// second constructor lets one instance go both to the base and into the field.
    /// </summary>
    private DownloadTests(LoopbackServer server)
        : base(server) => _server = server;

    /// <summary>
    /// Its end is one second after the epoch, so it can no longer run and would give way to a good
    /// successor.
    /// </summary>
    private static SurveyConfig Expired => Forked() with { EndTime = 1 };

    private static SurveyConfig Successor => Forked() with { Id = 8 };

    private static string CachedText => File.ReadAllText(SurveyManager.RemoteConfigCachePath);

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_download_is_run_and_cached_and_its_tag_is_sent_the_next_time()
    {
        // An empty document leaves nothing in the cache that could keep the downloaded one out.
        Cache(new SurveyConfig());
        // Property names match in any case, and an unknown one is skipped.
        Download(new Reply("""
            {"isreleased": true, "ID": 8, "EndLivingdays": 9, "EndTime": 9999999999, "Unknown": [],
             "ShowTiming": {"type": 4}, "Question": [{"Id": 1, "PageId": 1, "Type": 3}]}
            """)
        { Headers = { ["ETag"] = Tag } });
        Assert.Equal((8, true), (Manager.Config.Id, Manager.OnLauncher(0)));
        var cached = CachedText;
        // The answer had no Country, so the cache holds the document as it was read, not the text
        // that was sent.
        Assert.Contains("\"Country\":null", cached);

        // A 304 has no body: the cached document stays in use, and its tag must have gone out with
        // this request.
        Download(new Reply("", 304));

        Assert.Equal([null, Tag], _server.Requests.Select(sent => sent.Headers.GetValueOrDefault("If-None-Match")));
        Assert.Equal((8, true, cached), (Manager.Config.Id, Manager.CanShowIcon(), CachedText));
    }

    [Fact]
    public void A_tag_that_could_not_be_sent_back_is_not_kept()
    {
        Cache(new SurveyConfig());
        // A header cannot carry the accented letter back. The document is still adopted, but its
        // tag is stored as null and the next request goes without one.
        Download(new Reply(JsonSerializer.Serialize(Successor)) { Headers = { ["ETag"] = "\"v\u00e9\"" } });
        Assert.Equal((8, true), (Manager.Config.Id, CachedText.Contains("\"ETag\":null")));

        Download(new Reply("", 304));

        Assert.Equal([null, null], _server.Requests.Select(sent => sent.Headers.GetValueOrDefault("If-None-Match")));
    }

    [Fact]
    public void A_failed_or_useless_answer_changes_nothing()
    {
        // With an expired survey in place nothing else stands in a successor's way, so an
        // unchanged id means that the reply itself was refused.
        Cache(Expired);
        var cached = CachedText;
        Reply[] replies =
        [
            ReplyWith(Successor) with { Status = 500 },
            ReplyWith(Successor) with { IsCutOff = true },
            ReplyWith(Successor with { IsReleased = false }),
            ReplyWith(Successor with { Id = BuiltInId }),
            ReplyWith(Successor with { Question = [Text(11, next: 99), Text(12)] }),
            new Reply("", 304),
            new Reply("<html>Sign in to this network</html>"),
            new Reply("null"),
            new Reply("""{"IsReleased": true, "Id": 8}"""),
            new Reply("""{"IsReleased": true, "Id": 8, "Question": null}"""),
        ];

        // The replies share one app. That works because none of them changes the state the next
        // one starts from.
        Assert.All(replies, reply =>
        {
            Download(reply);
            Assert.Equal((SurveyId, cached), (Manager.Config.Id, CachedText));
        });
    }

    [Fact]
    public void An_answer_too_large_for_any_document_is_refused_with_one_error_line()
    {
        Cache(Expired);
        var cached = CachedText;

        // The title alone is as long as the limit, so the whole document exceeds it.
        Download(ReplyWith(Successor with { MainTitle = new string('x', (int)HttpRequest.TextSizeLimit) }));

        Assert.Equal((SurveyId, cached), (Manager.Config.Id, CachedText));
        Assert.Contains("[Http]", Assert.Single(App.Errors));
        App.Machine.Log.Clear();
    }

    [Fact]
    public void A_server_that_never_answers_is_given_up_after_a_minute()
    {
        _server.Serve(Address, Reply.Never);
        // Download is not used here, because the clock has to move between the request and the
        // wait for its outcome.
        Init(Forked());

        App.Machine.Clock.Advance(TimeSpan.FromSeconds(60));
        ReceiveAnswer();

        Assert.True(Manager.OnLauncher(0));
    }

    [Fact]
    public void A_running_survey_is_not_replaced()
    {
        Cache(Forked());

        Download(ReplyWith(Successor));

        Assert.Equal(SurveyId, Manager.Config.Id);
    }

    [Fact]
    public void A_half_answered_survey_keeps_out_another_but_not_its_own_new_edition()
    {
        // Ends in 100 seconds, so the hour that passes below puts it out of its time with one page
        // answered.
        Cache(Forked() with { EndTime = DateTimeExtension.Now.TimestampSecond() + 100 });
        Download(new Reply("", 304));
        Run.OnClickNext();
        App.Machine.Clock.Advance(TimeSpan.FromHours(1));

        Download(ReplyWith(Successor));
        // The half-answered survey keeps its place although it can no longer run, hence no
        // controller.
        Assert.Equal((SurveyId, null), (Manager.Config.Id, Manager.Controller));

        // The same id with a later end is a new edition: it is taken up and goes on at page 2.
        Download(ReplyWith(Forked() with { MainTitle = "Extended" }));
        Assert.Equal(2, Run.CurPageId);
        Assert.Contains("Extended", CachedText);
    }

    [Fact]
    public void A_completed_survey_makes_way_for_the_next()
    {
        Cache(Document(Text(11, next: 21), Text(21)));
        Download(new Reply("", 304));
        Run.OnClickNext();
        Run.OnClickSubmit();

        Download(ReplyWith(Successor));

        Assert.Equal((8, 1), (Manager.Config.Id, Run.CurPageId));
    }

    private static Reply ReplyWith(SurveyConfig document) => new(JsonSerializer.Serialize(document));

    private void Download(Reply reply)
    {
        _server.Serve(Address, reply);
        Init();
        // The reply must be served before Init sends the request, and only then can an answer be
        // awaited.
        ReceiveAnswer();
    }

    private void ReceiveAnswer()
    {
        // Waiting only brings the answer in; the manager acts on it in the step that follows.
        App.Machine.AwaitAnswer();
        App.Step();
    }
}
