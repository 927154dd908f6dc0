using Quadrivon.Fakes;
using Quadrivon.Game.Surveys.Questionnaire;
using Quadrivon.Game.Surveys.Questionnaire.Documents;
using Quadrivon.Harness;
using Quadrivon.Harness.Playing;
using Quadrivon.Harness.Services;

namespace Quadrivon.Game.Tests.Surveys.Questionnaire;

/// <summary>The real app on its home page, with the test as the host. A logged error fails it.</summary>
public abstract class QuestionnaireTest : IDisposable
{
    protected const int BuiltInId = 1;

    /// <param name="server">The content host, if there is one.</param>
    protected QuestionnaireTest(LoopbackServer? server = null)
    {
        var host = server?.Url ?? "";
        Player = new Player(
            new TestApp(adjust: machine => machine with { Settings = machine.Settings.With("ContentHost", host) }));
        Player.Returning().StartUp();
    }

    protected Player Player { get; }

    protected TestApp App => Player.App;

    protected SurveyManager Manager { get; private set; } = new();

    protected SurveyController Run => Manager.Controller ?? throw new InvalidOperationException("No survey runs.");

    /// <summary>The answers sent to analytics, such as <c>7 q11 2</c>.</summary>
    protected string[] Reported =>
    [
        .. App.Machine.Native.SentEvents()
            .Where(sent => sent.Name == "question_click")
            .Select(sent => $"{sent["id"]} {sent["question_id"]} {sent["answer_text"]}"),
    ];

    public virtual void Dispose()
    {
        var errors = App.Errors.ToArray();
        App.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>Leaves the files of somebody who has done the built-in survey, and downloaded this document.</summary>
    protected static void Cache(SurveyConfig document)
    {
        SurveyManager.SaveData(new SurveyStorage { CompleteId = [BuiltInId] });
        SurveyManager.SaveConfig(document);
    }

    /// <summary>Starts a new manager on the files that are there.</summary>
    protected void Init()
    {
        Manager = new SurveyManager();
        Manager.Init();
    }

    protected void Init(SurveyConfig cached)
    {
        Cache(cached);
        Init();
    }

    protected void Restart()
    {
        App.Restart();
        Player.StartUp();
        Init();
    }
}
