/*
 * Calls the A/B test library through DesktopNativeBridge with method names and strings, as native
 * calls are made. Start writes the experiments file and sends "init"; Ask then reads the state
 * that the bridge keeps. Messages from the library wait in the bridge until Receive collects them.
 */
using Quadrivon.Desktop.Host;
using Quadrivon.Desktop.StandIns;
using Quadrivon.Fakes;
using Quadrivon.Harness.Services;
using Quadrivon.Platform.Native;

namespace Quadrivon.Desktop.Tests.StandIns;

public sealed class LocalAbTestTests : IDisposable
{
    private const string Library = ServiceClasses.AbTests;

    private readonly TestMachine _machine = new();
    private readonly DesktopNativeBridge _native = new(minimise: () => { }, SystemLocale.Unknown);

    public void Dispose() => _machine.Dispose();

    [Fact]
    public void Groups_are_shared_out_by_weight_and_independently_for_each_experiment()
    {
        Start("""
            { "experiments": {
              "hint1": [{ "tag": "a", "weight": 3, "value": "on" }, { "tag": "b", "value": "off" }],
              "hint2": [{ "tag": "c", "value": 1 }, { "tag": "d", "value": 2 }] } }
            """);

        var counts = Enumerable.Range(0, 400).CountBy(group =>
        {
            // The group id decides the tags, so one bridge can stand for 400 players in turn.
            _native.CallStatic(Library, "setGroupId", $"{group}");
            return $"{Ask("getAllTag")} {Ask("getAbTestData")}";
        }).ToDictionary();

        // A missing weight counts as 1, so hint1 splits 400 groups into about 300 and 100. hint2
        // halves both, which gives 150, 150, 50 and 50; if one choice depended on the other, these
        // pairs would be far off.
        Assert.InRange(counts["""a,c {"hint1":"on","hint2":1}"""], 120, 180);
        Assert.InRange(counts["""a,d {"hint1":"on","hint2":2}"""], 120, 180);
        Assert.InRange(counts["""b,c {"hint1":"off","hint2":1}"""], 30, 70);
        Assert.InRange(counts["""b,d {"hint1":"off","hint2":2}"""], 30, 70);

        Assert.Equal("", Ask("getDyeingTag"));
        _native.CallStatic(Library, "dyeingTag", "hint2");
        // The tag of hint2 is the last letter of a list such as "a,c", here for group 399, the
        // last one set.
        Assert.Equal(Ask("getAllTag")?[^1..], Ask("getDyeingTag"));
    }

    /// <summary>
    /// In turn: no file, broken JSON, an experiment without groups, and weights that add up to
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{")]
    [InlineData("""{ "experiments": { "hint": [] } }""")]
    [InlineData("""{ "experiments": { "hint": [{ "tag": "a", "weight": 0 }] } }""")]
    public void A_file_that_cannot_be_used_is_logged_and_the_start_is_still_answered(string? text)
    {
        Start(text);

        var inbox = new List<NativeMessage>();
        _native.Receive(inbox);
        Assert.Equal([new NativeMessage("ABTestManager", "OnInitResult", "false")], inbox);
        Assert.Equal("{}", Ask("getAbTestData"));
        Assert.Single(_machine.Log.Errors);
    }

    private string? Ask(string method) => _native.CallStatic<string>(Library, method);

    private void Start(string? config)
    {
        // The content folder is moved into the test's data folder first, because the path of
        // StreamingAssets is read from the machine on the next line.
        _machine.Restart(machine => machine with { Folders = machine.Folders with { Content = _machine.DataFolder } });
        var folder = Directory.CreateDirectory(Platform.Machine.Current.Folders.StreamingAssets).FullName;
        if (config is not null)
        {
            File.WriteAllText(Path.Combine(folder, "ab.json"), config);
        }

        _native.CallStatic(Library, "init", """{"defaultConfigFileName":"ab.json"}""");
    }
}
