/*
 * Answers the A/B test calls from a local file of experiments. init loads the file and queues
 * OnInitResult; before that there are no experiments, so tags and values come back empty. The
 * group id decides the variant of each experiment, and the variants are worked out afresh on each
 * query, so a changed id takes effect at once. The id lives in the preferences, while the country
 * and the dyed names last only as long as this object.
 */
using System.Text.Json.Nodes;
using Quadrivon.Desktop.Host;
using Quadrivon.Game.Services.AbTests;
using Quadrivon.Game.Services.AbTests.Bridge;
using Quadrivon.Game.Services.Bridging;
using Quadrivon.Platform;
using Quadrivon.Platform.Native;

namespace Quadrivon.Desktop.StandIns.Libraries;

/// <summary>A/B tests on the desktop: answered at once from the local file, by a group id that lasts.</summary>
public sealed class AbTestStandIn(NativeOutbox outbox, SystemLocale locale) : IStandIn
{
    private const string GroupIdKey = "desktop.abTestGroupId";

    /// <summary>
    /// Holds experiment names, not tags: getDyeingTag compares them with Variant.Experiment.
    /// </summary>
    private readonly HashSet<string> _stained = [];
    private LocalExperiments _experiments = LocalExperiments.None;
    private string _country = locale.Country;

    public string ClassName => ABTestAndroid.AndroidClassName;

    private static string GroupId =>
        LastingId.Get(GroupIdKey, static () => $"{Machine.Current.Random.Next(ABTestDefine.GroupIdMax)}");

    private IEnumerable<LocalExperiments.Variant> Assigned => _experiments.Assign(GroupId);

    public object? Invoke(NativeCall call)
    {
        switch (call.Member)
        {
            case "init":
                Start(JsonExtension.ParseObject(call.Argument<string>(0)));
                return null;
            case "mergeData":
                SetGroupId(JsonExtension.ParseObject(call.Argument<string>(0)).GetString("groupId"));
                return null;
            case "setGroupId":
                SetGroupId(call.Argument<string>(0));
                return null;
            case "setCountry":
                _country = call.Argument<string>(0);
                return null;
            case "dyeingTag":
                _stained.Add(call.Argument<string>(0));
                return null;
            default:
                return Answer(call);
        }
    }

    private static void SetGroupId(string groupId)
    {
        // An empty id is ignored, so it cannot wipe the stored one.
        if (groupId.Length > 0)
        {
            Machine.Current.Preferences.SetString(GroupIdKey, groupId);
        }
    }

    private static string Tags(IEnumerable<LocalExperiments.Variant> variants) =>
        string.Join(',', variants.Select(variant => variant.Tag));

    private object? Answer(NativeCall call) => call.Member switch
    {
        "getGroupId" => GroupId,
        "getCountry" => _country,
        "getAllTag" => Tags(Assigned),
        "getDyeingTag" => Tags(Assigned.Where(variant => _stained.Contains(variant.Experiment))),
        "getAbTestData" => Values().ToJsonString(),
        "getExperimentValue" => Values().ToValues().GetValueOrDefault(call.Argument<string>(0)),
        "setAfParams" => null,
        _ => throw call.Unknown(),
    };

    /// <summary>
    /// A JSON node can have only one parent and these belong to the loaded file, so each answer
    /// needs clones; adding the nodes themselves would throw.
    /// </summary>
    private JsonObject Values() =>
        new(Assigned.Select(variant => KeyValuePair.Create(variant.Experiment, variant.Value?.DeepClone())));

    private void Start(JsonObject settings)
    {
        var folder = Machine.Current.Folders.StreamingAssets;
        _experiments = LocalExperiments.Load(Path.Combine(folder, settings.GetString("defaultConfigFileName")));
        // This goes out even when Load fell back to no experiments, so the receiver still gets its
        // answer.
        outbox.Send(ABTestDefine.GameObjectName, "OnInitResult", "false");
    }
}
