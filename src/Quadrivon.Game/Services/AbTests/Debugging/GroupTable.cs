/*
 * Restarts the A/B service once for each trial group id and notes the value that every experiment
 * then has. Calculate must run to its end before ToString is read, and it takes over the shared
 * ABTestManager meanwhile. The game's listeners stay attached throughout, so they also hear from
 * the trial starts.
 */
using System.Collections;
using Quadrivon.Engine.Routines;
using Quadrivon.Game.Services.AbTests.Bridge;
using Quadrivon.Platform;

namespace Quadrivon.Game.Services.AbTests.Debugging;

/// <summary>Finds which of the first group ids get which value of each experiment, by trying them all.</summary>
internal sealed class GroupTable
{
    /// <summary>
    /// Ids 0 to 99 are tried, which with the first and last restart makes 102 starts.
    /// </summary>
    private const int GroupsTried = 100;

    /// <summary>
    /// Experiment name, then value as text, then the ids that got it, in rising order.
    /// </summary>
    private readonly OrderedDictionary<string, OrderedDictionary<string, List<int>>> _groups = [];

    private static ABTestManager Service => ABTestManager.Instance;

    /// <summary>Leaves the service running in debug mode, with the player's own group and listeners.</summary>
    public IEnumerator Calculate()
    {
        // Null when the service was not started; the run then goes on without product id or
        // listeners.
        var game = Service.GetAbTestSettings();
        var settings = new ABTestSettings(
            game?.ProductId,
            game?.EventListener,
            isDebug: true,
            isShowLog: true,
            stainingEnabled: true,
            ABTestResultMode.CreateLocalMode(),
            game?.InitListener);
        yield return Restart(settings);

        // Read before the loop overwrites it, and put back at the end.
        var playerId = ABTestManager.GetPlayerId();
        for (var group = 0; group < GroupsTried; group++)
        {
            // Set before the restart, so that the library starts with this id.
            Service.ForceSetPlayerId($"{group}");
            yield return Restart(settings);
            Record(group);
        }

        Service.ForceSetPlayerId(playerId);
        yield return Restart(settings);
    }

    /// <summary>
    /// One line for each value, such as [speed]-(fast):0 3 7.
    /// </summary>
    public override string ToString() => string.Concat(_groups.SelectMany(experiment => experiment.Value.Select(
        value => $"[{experiment.Key}]-({value.Key}):{string.Join(' ', value.Value)}\n")));

    private static IEnumerator Restart(ABTestSettings settings)
    {
        // Release clears IsInited; without it the wait below could end on the previous start's
        // flag.
        Service.Release();
        Service.Init(settings);
        yield return Wait.Until(() => Service.IsInited);
        // A file left here would be picked up by DataMigration.Run in the next Init and handed to
        // the library.
        Machine.Current.Files.DeleteFile(DataMigration.CachePath);
    }

    private void Record(int group)
    {
        foreach (var (experiment, value) in Service.GetAllExperiments() ?? [])
        {
            var text = GameABTest.TextOf(value) ?? "";
            // TryAdd leaves an existing entry alone, so ids from earlier rounds are kept.
            _groups.TryAdd(experiment, []);
            _groups[experiment].TryAdd(text, []);
            _groups[experiment][text].Add(group);
        }
    }
}
