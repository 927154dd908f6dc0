/*
 * Checks how the guide manager starts, ticks, replaces and ends guides. A recording runner is
 * handed to the manager through Enter and notes each callback, so a test can compare the whole
 * sequence as one string. The store shared with the manager shows whether a guide was saved as
 * finished.
 */
using Quadrivon.Game.Flow.Guides;
using Quadrivon.Session.Progress;

namespace Quadrivon.Game.Tests.Flow;

public sealed class GuideManagerTests
{
    private const EGuideType Tutorial = EGuideType.FirstGameGuide;
    private const EGuideType Lesser = (EGuideType)GuideDefine.NEW_USER_START_GAME;

    private readonly GuideStoreManager _store = new();
    private readonly GuideManager _guides;

    public GuideManagerTests()
    {
        _guides = new GuideManager(_store);
        _guides.Init();
    }

    /// <summary>
    /// After the report the runner gets one more tick and then its closing call, within two
    /// updates. Only Finish is stored, so a broken guide may run again; ignoreFinish lets even a
    /// finished one run.
    /// </summary>
    [Theory]
    [InlineData(ERunnerState.Finish, "enter tick tick exit", true)]
    [InlineData(ERunnerState.Break, "enter tick tick break", false)]
    public void A_guide_runs_until_its_runner_reports_an_end(ERunnerState end, string calls, bool isFinished)
    {
        var runner = Enter(Tutorial);
        _guides.Update();

        runner.Report(end);
        _guides.Update();
        _guides.Update();

        Assert.Equal(calls, runner.Calls);
        Assert.Equal(isFinished, _store.IsGuideFinished(Tutorial));
        Assert.Equal(!isFinished, _guides.IsGuideRunnable(Tutorial, ignoreFinish: false));
        Assert.True(_guides.IsGuideRunnable(Tutorial, ignoreFinish: true));
    }

    [Fact]
    public void Only_a_registered_and_more_important_guide_takes_over()
    {
        // A guide that has not been registered is not even entered.
        Assert.Empty(Enter(Lesser).Calls);
        _guides.AddGuideInfo(Lesser, priority: 1, EGuideGroup.Base);
        Assert.Throws<ArgumentException>(_guides.InitGuideInfos);

        // Elements run left to right: the tutorial breaks the lesser guide, and then neither a
        // second tutorial nor the lesser guide can displace it.
        Runner[] runners = [Enter(Lesser), Enter(Tutorial), Enter(Tutorial), Enter(Lesser)];

        Assert.Equal(["enter break", "enter", "", ""], runners.Select(runner => runner.Calls));
    }

    private Runner Enter(EGuideType type)
    {
        var runner = new Runner();
        _guides.EnterGuide(type, runner);
        return runner;
    }

    private sealed class Runner : BaseGuideRunner
    {
        private readonly List<string> _calls = [];

        public string Calls => string.Join(' ', _calls);

        /// <summary>
        /// Sets the state that the manager looks at on its next updates.
        /// </summary>
        public void Report(ERunnerState state) => State = state;

        public override void OnEnter() => _calls.Add("enter");

        public override void OnTick() => _calls.Add("tick");

        public override void OnBreak() => _calls.Add("break");

        public override void OnExit() => _calls.Add("exit");
    }
}
