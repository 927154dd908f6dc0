using Quadrivon.Session.Progress;

namespace Quadrivon.Game.Flow.Guides;

/// <summary>Knows the guides, runs at most one at a time, and marks it finished when its runner says so.</summary>
public sealed class GuideManager(GuideStoreManager storeManager)
{
    private readonly Dictionary<EGuideType, GuideInfo> _guideInfos = [];
    private (GuideInfo Guide, BaseGuideRunner Runner)? _current;

    public void Init() => InitGuideInfos();

    public void InitGuideInfos() => AddGuideInfo(EGuideType.FirstGameGuide, priority: 0, EGuideGroup.Base);

    /// <exception cref="ArgumentException">The type is registered already.</exception>
    public void AddGuideInfo(EGuideType type, int priority, EGuideGroup group) =>
        _guideInfos.Add(type, new GuideInfo(type, priority, group));

    /// <summary>Only a more important guide may take over from a running one.</summary>
    public bool IsGuideRunnable(EGuideType type, bool ignoreFinish) =>
        (ignoreFinish || !storeManager.IsGuideFinished(type))
        && _guideInfos.TryGetValue(type, out var guide)
        && (_current is not { } running || guide.Priority < running.Guide.Priority);

    public void EnterGuide(EGuideType type, BaseGuideRunner runner)
    {
        if (IsGuideRunnable(type, ignoreFinish: true))
        {
            BreakCurGuide();
            _current = (_guideInfos[type], runner);
            runner.OnEnter();
        }
    }

    public void Update()
    {
        if (_current is not var (guide, runner))
        {
            return;
        }

        runner.OnTick();
        switch (runner.GetRunnerState())
        {
            case ERunnerState.Finish:
                storeManager.SetGuideFinish(guide.Type);
                ExitCurGuide();
                break;
            case ERunnerState.Break:
                BreakCurGuide();
                break;
        }
    }

    public void BreakCurGuide()
    {
        _current?.Runner.OnBreak();
        ClearCurGuide();
    }

    public void ExitCurGuide()
    {
        _current?.Runner.OnExit();
        ClearCurGuide();
    }

    /// <summary>Forgets the running guide without telling its runner.</summary>
    public void ClearCurGuide() => _current = null;
}
