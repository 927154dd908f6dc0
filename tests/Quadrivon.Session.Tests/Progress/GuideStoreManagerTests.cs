/*
 * Checks how progress through a guide is stored and announced. The tests drive a GuideStoreManager
 * and then look at the entries behind it, where the guide under test has the id 10000. The machine
 * is created before the manager, and Init runs last, in the constructor.
 */
using Quadrivon.Core.Store;
using Quadrivon.Core.Store.Player;
using Quadrivon.Fakes;
using Quadrivon.Session.Progress;

namespace Quadrivon.Session.Tests.Progress;

public sealed class GuideStoreManagerTests : IDisposable
{
    private const EGuideType Guide = EGuideType.FirstGameGuide;

    private readonly TestMachine _machine = new();
    private readonly GuideStoreManager _guides = new();

    public GuideStoreManagerTests() => _guides.Init();

    public void Dispose() => _machine.Dispose();

    [Fact]
    public void Finishing_a_guide_keeps_its_step_and_tells_the_listeners_each_time()
    {
        var calls = 0;
        void Count() => calls++;
        _guides.AddGuideFinishedListener(Count);
        Assert.Equal((false, 0), (_guides.IsGuideFinished(Guide), _guides.GetStep(Guide)));

        _guides.SetStep(Guide, 3);
        _guides.SetGuideFinish(Guide);
        _guides.SetGuideFinish(Guide);
        _guides.RemoveGuideFinishedListener(Count);
        // Runs after the listener was removed, so the count stays at 2 for three finishes.
        _guides.SetGuideFinish(Guide);

        Assert.Equal((true, 2), (_guides.IsGuideFinished(Guide), calls));
        var entry = Assert.Single(StoreRoot.Inst.Guide.ElementData);
        Assert.Equivalent(new { Id = 10000, Finished = true, Info = 3 }, entry);
    }

    [Fact]
    public void Duplicate_entries_are_read_from_the_first_and_written_together()
    {
        // The first entry belongs to another guide and must keep step 0. The two for 10000
        // disagree, which shows that reading takes the earlier one: unfinished, at step 1.
        GuideElementData[] entries =
        [
            _guides.AddGuideStore(1, finish: false, step: 0),
            _guides.AddGuideStore(10000, finish: false, step: 1),
            _guides.AddGuideStore(10000, finish: true, step: 2),
        ];
        Assert.Equal((false, 1), (_guides.IsGuideFinished(Guide), _guides.GetStep(Guide)));

        _guides.SetStep(Guide, 5);

        Assert.Equal([0, 5, 5], entries.Select(entry => entry.Info));
    }
}
