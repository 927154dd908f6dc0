/*
 * Checks that the player's progress survives damage, failed writes and restarts. Saves alternate
 * between FileA and FileB, and a marker in the preferences names the latest: 1 for FileA, 0 for
 * FileB. Save writes a best score and Start begins a new run and returns the score it finds, so
 * one number tells which save was loaded. Most tests use Prepare to reach a known state, then
 * break something on disk or make file operations fail, and start again.
 */
using System.Text;
using System.Text.Json.Nodes;
using Quadrivon.Core.Store;
using Quadrivon.Core.Store.Json;

namespace Quadrivon.Core.Tests.Store;

public sealed class StoreFileTests : StoreTest
{
    /// <summary>
    /// One step for the folder, two for the file and two for the marker make five, so a save that
    /// succeeds with fewer than five allowed means that a step was not covered.
    /// </summary>
    private const string EveryStepFailed =
        "The folder and both steps of the file and of the marker should each have failed.";

    /// <summary>
    /// Each entry maps the bytes of an intact file to its damaged content, with null meaning that
    /// the file is gone. Flipping the lowest bit of each byte equals scrambling with a key that
    /// differs in that bit. The last entry is scrambled properly, so it passes decoding and fails
    /// on its content.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]?>> _damages = new()
    {
        ["deleted"] = _ => null,
        ["emptied"] = _ => [],
        ["cut in half"] = bytes => bytes[..(bytes.Length / 2)],
        ["last byte lost"] = bytes => bytes[..^1],
        ["zeroed"] = bytes => new byte[bytes.Length],
        ["rubbish appended"] = bytes => [.. bytes, .. bytes[..9]],
        ["not UTF-8"] = bytes => [0xFF, 0xFE, .. bytes],
        ["another key"] = bytes => [.. bytes.Select(value => (byte)(value ^ 1))],
        ["JSON but no object"] = _ => Scramble("[1,2]"u8.ToArray()),
    };

    public static TheoryData<string> Damages => [.. _damages.Keys];

    [Fact]
    public void Saves_go_to_the_two_files_in_turn_across_restarts()
    {
        Start();
        Save(1);
        Assert.Equal((1, true, false), (Marker, File.Exists(FileA), File.Exists(FileB)));
        Save(2);
        Assert.Equal(0, Marker);

        var second = File.ReadAllBytes(FileB);
        // The restart has to learn from the marker that FileB is the latest, or save 3 would
        // overwrite it.
        Assert.Equal(2, Start());
        Save(3);

        Assert.Equal(1, Marker);
        Assert.Equal(second, File.ReadAllBytes(FileB));
        Assert.Equal(3, Start());
        Assert.Empty(Device.Log.Errors);
    }

    [Theory]
    [InlineData(Key)]
    [InlineData("")]
    public void The_file_is_the_text_scrambled_with_the_repeated_key(string key)
    {
        var json = $$"""{"Text":"{{new string('x', 40)}}"}""";
        var plain = Encoding.UTF8.GetBytes(json);

        new StoreFile("StoreData", key).Save(json);

        Assert.Equal(key == "" ? plain : Scramble(plain), File.ReadAllBytes(FileA));
    }

    [Fact]
    public void Any_text_survives_the_scramble_and_null_is_refused()
    {
        const string Json = """{"Text":"é 方块 🎲"}""";
        var file = new StoreFile("StoreData", Key);

        Assert.True(file.Save(Json));
        Assert.False(file.Save(null));

        // A second instance has to read from disk, which also shows that the refused null left the
        // earlier save in place.
        Assert.Equal(Json, new StoreFile("StoreData", Key).Load());
        Assert.Contains("[StoreFile] Write data error, array is empty", Assert.Single(Device.Log.Errors));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void Whichever_step_of_a_save_fails_the_next_start_has_a_complete_save(int earlierSaves, bool latestIsLost)
    {
        const int Attempted = 99;
        // Lets one more file operation succeed in each round, until a save gets through without a
        // failure. Each round prepares the disk anew, so failures don't add up.
        for (var step = 0; ; step++)
        {
            var previous = Prepare(earlierSaves, latestIsLost);
            Device.Files.FailAfter(step);
            var saved = Save(Attempted);
            // The restart must run on working files, since it is the save that is under test.
            Device.Files.Heal();

            Assert.Equal(!Device.Files.HasFailed, saved);
            Assert.Equal(!saved, Device.Log.Errors.Any(error => error.Contains("Save failed")));
            // A failed save may leave the old or the new score, depending on how far it got, but
            // nothing else, such as 0.
            Assert.Contains(Start(), saved ? [Attempted] : new[] { previous, Attempted });
            if (saved)
            {
                Assert.True(step >= 5, EveryStepFailed);
                return;
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_failed_save_is_tried_again_on_the_same_file(int failingStep)
    {
        Start();
        Save(1);
        var first = File.ReadAllBytes(FileA);
        Device.Files.FailAfter(failingStep);
        Assert.False(Save(2));
        Device.Files.Heal();

        // The failed save must not use up the turn of FileB. If it did, this save would go to
        // FileA, the one complete save left.
        Assert.True(Save(3));

        Assert.Equal(first, File.ReadAllBytes(FileA));
        Assert.Equal(3, Start());
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_latest_file_is_set_aside_and_the_one_before_is_loaded(string damage)
    {
        Prepare(earlierSaves: 2);
        var intact = File.ReadAllBytes(FileA);
        var damaged = Damage(FileB, damage);

        // Save 2 was in FileB, so the run goes on from save 1 in FileA, and the next save must
        // replace FileB.
        Assert.Equal(1, Start());
        Save(3);

        Assert.Equal(intact, File.ReadAllBytes(FileA));
        // A deleted file leaves nothing to set aside, but an emptied one is kept as zero bytes.
        Assert.Equal(damaged is null ? [] : [damaged], FilesSetAside());
        Assert.Equal(3, Start());
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_older_file_costs_nothing(string damage)
    {
        Prepare(earlierSaves: 2);
        Damage(FileA, damage);

        // FileB is intact and latest, so damage to FileA changes neither the result nor the log.
        Assert.Equal(2, Start());
        Assert.Empty(Device.Log.Errors);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_record_lost_from_the_latest_file_is_taken_from_the_one_before_while_it_reads_there(
        bool lostThereToo, int bestScoreFound)
    {
        Start(key: "");
        Save(1);
        // Differs between the two saves: music off together with score 1 proves that the loaded
        // state combines both files.
        Root.Settings.IsMusicOn = false;
        Save(2);
        Spoil(FileB, "GlobalGame");
        if (lostThereToo)
        {
            Spoil(FileA, "GlobalGame");
        }

        var older = File.ReadAllBytes(FileA);

        Assert.Equal(bestScoreFound, Start(key: ""));
        Assert.False(Root.Settings.IsMusicOn);
        Assert.True(Store.Save());

        // After a record was recovered from FileA, the next save must leave that file alone, as it
        // holds the one good copy on disk. With nothing to recover there, the usual turn applies
        // and FileA is overwritten.
        Assert.Equal(!lostThereToo, older.SequenceEqual(File.ReadAllBytes(FileA)));
        Assert.Equal(bestScoreFound, Start(key: ""));
    }

    [Theory]
    [InlineData("GlobalGame", "\"x\"")]
    [InlineData("Common", """{"InstallTime":-1}""")]
    public void Whichever_step_of_the_save_after_a_recovery_fails_the_next_start_has_the_recovered_state(
        string record, string nonsense)
    {
        // Repeats the search over failing steps, now for the first save after a start that had to
        // combine two files.
        for (var step = 0; ; step++)
        {
            Directory.Delete(Device.DataFolder, recursive: true);
            Directory.CreateDirectory(Device.DataFolder);
            Start(key: "");
            var installedAt = Root.Common.InstallTime;
            // A day passes after the install, so an install time stamped anew would differ from
            // installedAt.
            Device.Clock.Advance(TimeSpan.FromDays(1));
            Save(1);
            Root.Settings.IsMusicOn = false;
            Save(2);
            Spoil(FileB, record, nonsense);
            Start(key: "");
            // Taken after the recovery and before the change, these texts are the two states that
            // the next start may find.
            var before = StoreSerializer.Encode(Root);
            Root.GlobalGame.BestScore = 3;
            var after = StoreSerializer.Encode(Root);

            Device.Files.FailAfter(step);
            var saved = Store.Save();
            Device.Files.Heal();

            Start(key: "");
            Assert.Contains(StoreSerializer.Encode(Root), saved ? [after] : new[] { before, after });
            // Music off comes from the latest file, and the install time must hold even when it
            // was the spoiled member.
            Assert.Equal((false, installedAt), (Root.Settings.IsMusicOn, Root.Common.InstallTime));
            if (saved)
            {
                Assert.True(step >= 5, EveryStepFailed);
                return;
            }
        }
    }

    // The latest file holds a nonsense install time; the one before holds what the first column says.
    [Theory]
    [InlineData("""{"Common":{"InstallTime":1700000000000,"PlayDays":3}}""", 1700000000000)]
    [InlineData("""{"Common":{"InstallTime":-5,"PlayDays":3}}""", null)]
    [InlineData("""{"Common":{"PlayDays":3}}""", null)]
    [InlineData("""{"Common":"x"}""", null)]
    [InlineData("""{"Common":{"InstallTime":17""", null)]
    public void An_unusable_install_member_is_taken_from_the_save_before_where_it_is_sound_there(
        string before, long? installTime)
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(FileA, before);
        File.WriteAllText(FileB, """{"Common":{"InstallTime":-1,"PlayDays":9}}""");
        // The expected stamp when neither file has a sound install time.
        var now = Device.Clock.GetUtcNow().ToUnixTimeMilliseconds();

        Start(key: "");
        // With the clock a day on and both files overwritten, the last start shows that the
        // recovered or new install time was itself saved and isn't stamped again.
        Device.Clock.Advance(TimeSpan.FromDays(1));
        Save(1);
        Save(2);
        Start(key: "");

        // The 9 play days come from the latest file in each case: one bad member doesn't discard
        // its neighbours.
        Assert.Equal((installTime ?? now, 9), (Root.Common.InstallTime, Root.Common.PlayDays));
    }

    [Fact]
    public void With_the_wrong_key_the_game_starts_afresh_and_both_files_are_kept()
    {
        Prepare(earlierSaves: 2);
        byte[][] files = [File.ReadAllBytes(FileA), File.ReadAllBytes(FileB)];

        // Neither file can be decoded, so the score starts at 0. The two saves that follow use
        // both file names, and the old bytes must survive under other ones.
        Assert.Equal(0, Start("another key"));
        Save(3);
        Save(4);

        Assert.Equal(files, FilesSetAside());
    }

    [Fact]
    public void A_file_that_could_not_be_set_aside_at_the_start_is_before_it_is_overwritten()
    {
        Prepare(earlierSaves: 2);
        var damaged = Damage(FileB, "cut in half");
        // Makes the first file change of the start fail, which is the move of the damaged FileB.
        // Loading save 1 still works.
        Device.Files.FailAfter(0);
        Assert.Equal(1, Start());
        Device.Files.Heal();

        // This save goes to FileB, so it first has to retry the move that failed.
        Assert.True(Save(3));

        Assert.Equal(damaged, Assert.Single(FilesSetAside()));
    }

    [Fact]
    public void Losing_the_marker_does_not_lose_the_only_save()
    {
        Prepare(earlierSaves: 1);
        File.Delete(Path.Combine(Device.DataFolder, "preferences.json"));

        Assert.Equal(1, Start());
    }

    // A holds the best score 1 and B, written last, holds 2: the marker names B unless the preferences lose it.
    [Theory]
    [InlineData("deleted", "A", 1)]
    [InlineData("cut off", "A", 1)]
    [InlineData("""["x"]""", "A", 1)]
    [InlineData("deleted", "B", 2)]
    [InlineData("kept", "A", 2)]
    public void Without_a_marker_the_file_written_last_is_the_latest(string preferences, string newer, int found)
    {
        Prepare(earlierSaves: 2);
        // The write times are set by hand, apart from the order of the saves. The older file has
        // the later time of day, 13:00 against 12:00, so the full date has to be compared.
        var (latest, older) = newer == "A" ? (FileA, FileB) : (FileB, FileA);
        File.SetLastWriteTimeUtc(latest, new DateTime(2026, 6, 2, 12, 0, 0, DateTimeKind.Utc));
        File.SetLastWriteTimeUtc(older, new DateTime(2026, 6, 1, 13, 0, 0, DateTimeKind.Utc));
        var path = Path.Combine(Device.DataFolder, "preferences.json");
        if (preferences == "deleted")
        {
            File.Delete(path);
        }
        else if (preferences != "kept")
        {
            var text = File.ReadAllText(path);
            // Any other value is itself the new content, such as a JSON array where an object is
            // needed.
            File.WriteAllText(path, preferences == "cut off" ? text[..(text.Length / 2)] : preferences);
        }

        // With the preferences kept, the marker outweighs the write times: FileB is loaded
        // although FileA looks newer.
        Assert.Equal(found, Start());
        var played = found == 1 ? FileA : FileB;
        var kept = File.ReadAllBytes(played);
        Save(3);

        // The file just loaded must not be the next one overwritten, whichever way it was chosen.
        Assert.Equal(kept, File.ReadAllBytes(played));
        Assert.Equal(found == 1 ? 0 : 1, Marker);
        Assert.Equal(3, Start());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Saves_made_while_the_marker_cannot_be_written_are_what_the_next_start_plays_on(int stuckSaves)
    {
        Prepare(earlierSaves: 1);
        // A folder in the place of the temporary file blocks writing the preferences, while the
        // save file itself can still be written.
        var blocker = Directory.CreateDirectory(Path.Combine(Device.DataFolder, "preferences.json.tmp"));
        for (var save = 1; save <= stuckSaves; save++)
        {
            Assert.False(Save(5 + save));
        }

        blocker.Delete();
        // The save reported failure, yet its score is on disk and is found despite the outdated
        // marker: 6 after one stuck save, 7 after two.
        Assert.Equal(5 + stuckSaves, Start());
        Save(9);
        // Removes the file of save 9 to show that it went to the other file and left the stuck
        // save whole.
        File.Delete(Marker == 1 ? FileA : FileB);

        Assert.Equal(5 + stuckSaves, Start());
    }

    [Fact]
    public void Nothing_is_written_by_loading_or_by_a_store_that_is_not_loaded()
    {
        // A save before the first load is refused; it could otherwise replace real progress with
        // defaults.
        Assert.False(Save(1));
        Start();
        Store.Release();
        Assert.False(Save(2));

        // Counts folders and the preferences as well, so loading may not create anything at all.
        Assert.Empty(Directory.GetFileSystemEntries(Device.DataFolder));
    }

    /// <summary>
    /// XOR with the repeating key is its own inverse. Writing it out here checks the file format
    /// independently of StoreFile.
    /// </summary>
    private static byte[] Scramble(byte[] text) => [.. text.Select((value, i) => (byte)(value ^ Key[i % Key.Length]))];

    /// <summary>
    /// Returns the bytes now on disk, or null if the file is gone, so a test can compare them with
    /// what was set aside.
    /// </summary>
    private static byte[]? Damage(string file, string damage)
    {
        var bytes = _damages[damage](File.ReadAllBytes(file));
        File.Delete(file);
        if (bytes is not null)
        {
            File.WriteAllBytes(file, bytes);
        }

        return bytes;
    }

    /// <summary>
    /// Replaces one record and leaves the file valid JSON, so that the loss is limited to that
    /// record. The file must be readable text, and nonsense must itself be JSON.
    /// </summary>
    private static void Spoil(string file, string record, string nonsense = "\"x\"")
    {
        var json = JsonNode.Parse(File.ReadAllText(file))!;
        json[record] = JsonNode.Parse(nonsense);
        File.WriteAllText(file, json.ToJsonString());
    }

    /// <summary>Begins a run after saves of the scores 1, 2 and so on, and returns the score that it finds.</summary>
    private int Prepare(int earlierSaves, bool latestIsLost = false)
    {
        // Also removes the preferences and files set aside, so a test can call this repeatedly.
        Directory.Delete(Device.DataFolder, recursive: true);
        Directory.CreateDirectory(Device.DataFolder);
        Start();
        for (var score = 1; score <= earlierSaves; score++)
        {
            Save(score);
        }

        if (latestIsLost)
        {
            // The marker tells which file was written last: FileA after an odd number of saves,
            // FileB after an even one.
            Damage(Marker == 1 ? FileA : FileB, "cut in half");
        }

        // This start already meets the damage, so the test begins in a run that has recovered the
        // save before.
        var found = Start();
        Assert.Equal(latestIsLost ? earlierSaves - 1 : earlierSaves, found);
        // Drops the errors logged by that recovery, so tests can check for their own.
        Device.Log.Clear();
        return found;
    }

    /// <summary>
    /// Anything besides the two save files counts, so a leftover temporary file would fail a test
    /// too. Sorting by name makes the order predictable.
    /// </summary>
    private byte[][] FilesSetAside() =>
        [.. Directory.GetFiles(Folder).Except([FileA, FileB]).Order().Select(File.ReadAllBytes)];
}
