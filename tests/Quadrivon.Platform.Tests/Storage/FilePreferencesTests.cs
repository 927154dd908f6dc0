/*
 * Exercises the preferences file through whole app lifetimes: values are written, the machine is
 * restarted, and what was read back from disk is compared. Faults come from two sides, as writes
 * that fail at a chosen step and as file contents that are damaged beforehand. In both cases the
 * store must keep working, log an error and not destroy older data.
 */
using Quadrivon.Fakes;
using Quadrivon.Platform.Storage;

namespace Quadrivon.Platform.Tests.Storage;

public sealed class FilePreferencesTests : IDisposable
{
    private readonly TestMachine _machine = new();

    /// <summary>
    /// Looked up on each use, so that after a restart the tests talk to the new app's preferences
    /// and not to the old instance.
    /// </summary>
    private static IPreferences Preferences => Machine.Current.Preferences;

    private string FilePath => Path.Combine(_machine.DataFolder, FilePreferences.FileName);

    public void Dispose() => _machine.Dispose();

    [Fact]
    public void Values_and_deletions_last_across_a_restart()
    {
        Preferences.SetInt("count", -3);
        Preferences.SetString("name", "Zoë \"Z\"");
        Preferences.SetInt("gone", 1);
        Preferences.DeleteKey("gone");

        _machine.Restart();

        Assert.Equal(-3, Preferences.GetInt("count"));
        Assert.Equal("Zoë \"Z\"", Preferences.GetString("name"));
        Assert.False(Preferences.HasKey("gone"));
        // A key that holds the other kind of value answers with the default, as a missing key
        // would.
        Assert.Equal(7, Preferences.GetInt("name", 7));
        Assert.Equal("none", Preferences.GetString("count", "none"));
    }

    [Fact]
    public void A_write_that_is_cut_off_at_any_step_loses_nothing_earlier()
    {
        Preferences.SetInt("earlier", 1);
        var failures = 0;
        // Moves the failure one step later on each pass until a write gets through: a write of
        // three steps would fail at 0, 1 and 2 and be stored at 3.
        for (var stored = false; !stored;)
        {
            _machine.Files.FailAfter(failures);
            stored = Preferences.SetInt("later", 2);
            Assert.Equal(!stored, _machine.Files.HasFailed);
            // The running app sees the new value even when storing it failed.
            Assert.Equal(2, Preferences.GetInt("later"));
            failures += stored ? 0 : 1;

            // The disk is healed first, so that the restart reads the file without the injected
            // failure.
            _machine.Files.Heal();
            _machine.Restart();
            Assert.Equal(1, Preferences.GetInt("earlier"));
            Assert.Equal(stored, Preferences.HasKey("later"));
        }

        // Guards against a loop that passes on its first try without having tested a failure.
        Assert.NotEqual(0, failures);
        Assert.Equal(failures, _machine.Log.Errors.Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 1, \"na")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_file_is_reported_and_set_aside(string damaged)
    {
        File.WriteAllText(FilePath, damaged);
        // The first backup name is already taken, so the damaged file has to go to the next one
        // without overwriting it.
        File.WriteAllText(FilePath + ".unreadable", "an earlier casualty");

        Assert.False(Preferences.HasKey("count"));
        Assert.True(Preferences.SetInt("count", 5));
        _machine.Restart();

        Assert.Equal(5, Preferences.GetInt("count"));
        // One error over both app runs shows that the second start read a sound file.
        Assert.Contains(FilePath, Assert.Single(_machine.Log.Errors));
        Assert.Equal("an earlier casualty", File.ReadAllText(FilePath + ".unreadable"));
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".unreadable2"));
    }

    [Fact]
    public void A_value_of_no_known_kind_is_skipped_and_the_others_are_kept()
    {
        // The list is of no supported type and 1e30 is beyond an int, yet the count after them
        // must still load.
        File.WriteAllText(FilePath, """{"list": [1], "huge": 1e30, "count": 4}""");

        Assert.Equal(4, Preferences.GetInt("count"));
        Assert.False(Preferences.HasKey("list") || Preferences.HasKey("huge"));
    }
}
