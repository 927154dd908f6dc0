/*
 * Checks which survey the manager holds and at which moments it lets that survey appear. Init
 * starts a manager from what is saved, after caching a document if one is given, so a second Init
 * shows what was remembered. The hooks return true when they use up the survey's moment, so
 * calling one changes what later calls return.
 */
using Quadrivon.Core.Clocks;
using Quadrivon.Game.Surveys.Questionnaire;
using Quadrivon.Game.Surveys.Questionnaire.Documents;
using Quadrivon.Game.Ui;
using static Quadrivon.Game.Tests.Surveys.Questionnaire.Samples;

namespace Quadrivon.Game.Tests.Surveys.Questionnaire;

public sealed class ManagerTests : QuestionnaireTest
{
    [Fact]
    public void The_built_in_survey_comes_first_and_gives_way_to_the_cached_one_once_it_is_done()
    {
        SurveyManager.SaveConfig(Forked());
        Init();
        Assert.Equal((BuiltInId, true), (Manager.Config.Id, Manager.CanShowGuide()));

        Manager.OnSurveyFinish();
        // The cached survey does not step in at once; the next Init brings it.
        Assert.False(Manager.OnBackToHome(99));
        Init();

        Assert.Equal((SurveyId, true), (Manager.Config.Id, Manager.CanShowGuide()));
    }

    /// <summary>
    /// The second value is only whether the survey has a guide, not whether its moment comes.
    /// </summary>
    [Theory]
    [InlineData(EShowTiming.BackToHome, true)]
    [InlineData(EShowTiming.StartGame, true)]
    [InlineData(EShowTiming.EndGame, false)]
    [InlineData(EShowTiming.Launcher, true)]
    [InlineData(EShowTiming.BeforeGuide, false)]
    public void The_moment_comes_once_at_its_own_hook_and_play_count(EShowTiming moment, bool withGuide)
    {
        Init(Forked() with { ShowTiming = new ShowTiming(moment, 3), WithGuide = withGuide });

        Assert.Empty(MomentsUsed(playCount: 2));
        Assert.Equal([moment], MomentsUsed(playCount: 3));
        Assert.Equal(withGuide, Player.IsOpen(UIType.SurveyGuide));
        Assert.Empty(MomentsUsed(playCount: 3));
        // A used moment is saved, so a new manager does not offer it again, though the icon stays.
        Init();
        Assert.Empty(MomentsUsed(playCount: 3));
        Assert.Equal((false, true), (Manager.CanShowGuide(), Manager.CanShowIcon()));
    }

    /// <summary>
    /// Both ends belong to the window, which opens after 100 seconds and closes after 200.
    /// </summary>
    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    [InlineData(200, true)]
    [InlineData(201, false)]
    public void A_survey_starts_only_within_its_time_window(int secondsLater, bool starts)
    {
        var now = DateTimeExtension.Now.TimestampSecond();
        Init(Forked() with { StartTime = now + 100, EndTime = now + 200 });

        // Moved after Init, so the window is judged when the hook is called, not when the document
        // is loaded.
        App.Machine.Clock.Advance(TimeSpan.FromSeconds(secondsLater));

        Assert.Equal(starts, Manager.OnLauncher(0));
    }

    [Fact]
    public void A_malformed_cached_document_counts_as_none()
    {
        // The repeated id makes the document unusable. Its tag must go as well, or a 304 could
        // confirm a document that is no longer held.
        Init(Document(Text(11), Text(11)) with { ETag = "\"bad\"" });

        Assert.Equal((0, null, false), (Manager.Config.Id, Manager.Config.ETag, Manager.OnLauncher(0)));
    }

    [Fact]
    public void A_survey_goes_on_when_nothing_can_be_saved()
    {
        Init(Document(Text(11, next: 21), Text(21)));
        App.Machine.Files.FailAfter(0);

        Assert.True(Manager.OnLauncher(0));
        Run.OnClickNext();

        // HasFailed shows that a save really was attempted.
        Assert.Equal((true, 2, true), (App.Machine.Files.HasFailed, Run.CurPageId, Manager.CanShowIcon()));
    }

    private EShowTiming[] MomentsUsed(int playCount)
    {
        // Must stay in the order of the EShowTiming values, as each value is paired with a hook by
        // position.
        Func<int, bool>[] hooks =
            [Manager.OnBackToHome, Manager.OnStartGame, Manager.OnEndGame, Manager.OnLauncher, Manager.OnBeforeGuide];
        // Every hook is called once with the same play count, so a moment answering to a second
        // hook would show up too.
        return [.. Enum.GetValues<EShowTiming>().Where((_, index) => hooks[index](playCount))];
    }
}
