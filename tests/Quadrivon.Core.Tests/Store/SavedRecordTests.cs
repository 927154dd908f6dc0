/*
 * Checks the records of the saved tree: their first values, their JSON shape, how each recovers
 * from unusable input, and what a reload or a new day resets. Start begins a run and StartFrom
 * begins one on a given JSON text; Root then holds the loaded records. JsonOf turns one record
 * into text, so whole records can be compared without listing their members.
 */
using System.Text.Json.Nodes;
using Quadrivon.Core.Store;
using Quadrivon.Core.Store.Json;
using Quadrivon.Core.Store.Pieces;
using Quadrivon.Core.Store.Play;
using Quadrivon.Core.Store.Player;

namespace Quadrivon.Core.Tests.Store;

public sealed class SavedRecordTests : StoreTest
{
    [Fact]
    public void A_fresh_install_has_the_reset_values_and_is_stamped_at_the_start()
    {
        Start();
        var startedAt = Device.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        // Moves on before the stamp is read, so a stamp taken on first access would differ by an
        // hour.
        Device.Clock.Advance(TimeSpan.FromHours(1));

        Assert.Equal((startedAt, "1.0.0"), (Root.Common.InstallTime, Root.Common.InstallVersion));
        Assert.True(Root.Common is { LiveDays: -1, IsFirstDay: true, IsFirstSession: true });
        Assert.True(Root.Settings is { IsSoundOn: true, IsMusicOn: true, IsVibrate: true, IsNotifyOn: true });
        Assert.True(Root.LocalSurveyData is { CurrentProgress: 1, AgeAnswer: -1, GenderAnswer: -1, EverPlayed: -1 });
        Assert.Equal(-1, Root.BasicPlay.Combo.LastClearStepId);
        Assert.Equal((1, 1), (Root.DailyGame.NewGameCount, Root.GlobalGame.NewGameCount));
    }

    [Fact]
    public void The_tree_is_saved_in_the_agreed_shape_and_comes_back_the_same()
    {
        Start(key: "");
        Root.BasicPlay.Blocks.Add(new BlockInfo { CfgId = 10001, PosX = 2 });
        Root.BasicPlay.Slots.Add(new BlockSlotInfo(-1, 4));
        // A null move is allowed here and has to survive the round trip, unlike null entries in
        // lists such as Slots or Blocks, which spoil their record.
        Root.BasicPlay.Round.Moves = [new MoveData { Pos = new Vector2Int(3, 5), MoveDetails = [new()] }, null];
        // NaN has no JSON number, so this checks that the save still succeeds and that whatever is
        // written encodes the same after loading.
        Root.BasicPlay.GameTime = float.NaN;
        Root.Guide.ElementData.Add(new GuideElementData(10000) { Info = 2 });
        Root.GlobalGame.Group[7] = 2;
        Root.Popup.RateUsData.LastShowDay = new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc);
        // Two rows of three, so that swapped dimensions would show up in the text.
        Root.ReplaySystemData.CurMove.AfterBoard = new[,] { { true, false, false }, { false, false, true } };
        Store.Save();
        var text = File.ReadAllText(FileA);

        Assert.StartsWith("""{"Version":1,"Common":{""", text);
        Assert.Contains("""
            "Pos":{"x":3,"y":5}
            """, text);
        Assert.Contains("""{"ShapeId":-1,"Color":4}""", text);
        Assert.Contains("""{"Id":10000,"Finished":false,"Info":2}""", text);
        Assert.Contains("""{"7":2}""", text);
        // The time is written without a zone mark, although its kind is UTC.
        Assert.Contains("\"2026-03-04T05:06:07\"", text);
        Assert.Contains("[[true,false,false],[false,false,true]]", text);
        Assert.DoesNotContain("BossInfo", text);

        Start(key: "");
        // Loading and encoding again must give the same text, so a start alone may not alter any
        // saved value.
        Assert.Equal(text, StoreSerializer.Encode(Root));
        Assert.Empty(Device.Log.Errors);
    }

    [Fact]
    public void A_missing_member_keeps_its_initial_value_and_an_unknown_one_is_ignored()
    {
        StartFrom("""{"Settings":{"IsSoundOn":true,"Volume":3},"DailyGame":{"DayId":4},"Pets":[],"Popup":null}""");

        // IsMusicOn is true on a fresh install, but a member missing from a saved record gets its
        // constructor value, here false.
        Assert.True(Root.Settings is { IsSoundOn: true, IsMusicOn: false });
        Assert.True(Root.DailyGame is { DayId: 4, NewGameCount: 1 });
        // A record saved as null counts as missing: it keeps a usable default and logs no error.
        Assert.False(Root.Popup.AttData.IsAllow);
        Assert.Empty(Device.Log.Errors);
    }

    /// <summary>
    /// Each case is valid JSON that doesn't fit its record: a number given as text, null where an
    /// object or list is needed, a value out of range (99999999999 exceeds an int), half of a
    /// surrogate pair, or a board with rows of unequal length.
    /// </summary>
    [Theory]
    [InlineData("BasicPlay", """{"GameStatus":"1"}""")]
    [InlineData("BasicPlay", """{"Blocks":null}""")]
    [InlineData("BasicPlay", """{"Slots":[null]}""")]
    [InlineData("BasicPlay", """{"Combo":null}""")]
    [InlineData("BasicPlay", """{"Combo":{"ComboRecords":[null]}}""")]
    [InlineData("BasicPlay", """{"Round":{"GenData":{"BlockId":[101]}}}""")]
    [InlineData("BasicPlay", """{"Round":{"Moves":[{"MoveDetails":null}]}}""")]
    [InlineData("BasicPlay", """{"Revival":{"ReviveInfos":[null]}}""")]
    [InlineData("BasicPlay", """{"StartTime":9223372036854775807}""")]
    [InlineData("Guide", """{"ElementData":[null]}""")]
    [InlineData("Popup", """{"AttData":null}""")]
    [InlineData("Popup", """{"RateUsData":{"LastShowDay":"soon"}}""")]
    [InlineData("Settings", "[]")]
    [InlineData("DailyGame", """{"Group":null}""")]
    [InlineData("DailyGame", """{"Group":{"x":1}}""")]
    [InlineData("DailyGame", """{"DayId":99999999999}""")]
    [InlineData("ReplaySystemData", """{"GenBlocks":[]}""")]
    [InlineData("ReplaySystemData", """{"GameId":"\ud800"}""")]
    [InlineData("ReplaySystemData", """{"CurMove":{"AfterBoard":[[true],[]]}}""")]
    [InlineData("ReplaySystemData", """{"CurMove":{"AfterBoard":[[1]]}}""")]
    public void A_record_of_nonsense_falls_back_to_its_defaults_and_the_others_stay(string record, string json)
    {
        // For "Settings" and "[]" this gives {"Settings":[],"GlobalGame":{"BestScore":500}}.
        StartFrom($$$"""{"{{{record}}}":{{{json}}},"GlobalGame":{"BestScore":500}}""");

        Assert.Equal(JsonOf(new StoreRoot(), record), JsonOf(Root, record));
        Assert.Equal(500, Root.GlobalGame.BestScore);
        // Single also proves that one bad record is reported once and that GlobalGame caused no
        // report.
        Assert.Contains($"decode error --- field:{record}, msg:", Assert.Single(Device.Log.Errors));
    }

    // The unusable member takes the value of a fresh install; a member that is missing keeps the constructor's.
    [Theory]
    [InlineData("""{"PlayDays":9}""", """{"PlayDays":9}""", null)]
    [InlineData("""{"InstallVersion":"one","LiveDays":4}""", """{"LiveDays":4}""", "InstallVersion")]
    [InlineData("""{"InstallVersion":"1.0","InstallTime":-99999999999999999}""", """{"InstallVersion":"1.0"}""", "InstallTime")]
    [InlineData("""{"InstallVersion":"1.0","LastDayTime":2000000000}""", """{"InstallVersion":"1.0"}""", "LastDayTime")]
    public void An_unusable_install_member_starts_again_alone_and_the_others_stay(
        string saved, string kept, string? restarted)
    {
        StartFrom($$"""{"Common":{{saved}}}""");

        // Built in three layers: constructor values, then the members that should be kept, then
        // the one restarted member. For InstallVersion "one" with LiveDays 4, LiveDays stays 4,
        // the version is that of a fresh install and the rest is as constructed.
        var expected = JsonNode.Parse(JsonOf(new StoreRoot { Common = new() }, "Common"))!;
        foreach (var (name, value) in JsonNode.Parse(kept)!.AsObject())
        {
            expected[name] = value!.DeepClone();
        }

        if (restarted is not null)
        {
            // The fresh root is stamped from the same clock as the loaded one, so the clock must
            // not move between the two.
            expected[restarted] = JsonNode.Parse(JsonOf(new StoreRoot(), "Common"))![restarted]!.DeepClone();
        }

        var loaded = JsonOf(Root, "Common");
        Assert.True(JsonNode.DeepEquals(expected, JsonNode.Parse(loaded)), loaded);
        // Repairing a single install member is silent, whereas a whole record falling back logs an
        // error.
        Assert.Empty(Device.Log.Errors);
    }

    [Fact]
    public void Reloading_resets_the_records_in_place_and_spares_what_must_outlive_it()
    {
        // Held from before the reload, like move below, so the checks see whether these very
        // objects were reset rather than replaced.
        var play = Root.BasicPlay;
        var move = new MoveData { BlockScore = 9, BlockId = 101 };
        (play.GameId, play.StartTime, play.SeriesId, play.GameStatus) = ("g", 5, "s", 1);
        play.Round.Moves = [move, null];
        play.Blocks.Add(new BlockInfo());
        Root.Guide.ElementData.Add(new GuideElementData(7) { Finished = true, Info = 2 });
        Root.GlobalGame.BestScore = 500;
        Root.ReplaySystemData.CurSeqId = 4;

        Store.Reload();

        // The three identifying values stay, while the status and the blocks are cleared.
        Assert.True(play is { GameId: "g", StartTime: 5, SeriesId: "s", GameStatus: 0, Blocks: [] });
        // The reset reaches into the moves, skips the null one and spares the block ID.
        Assert.True(move is { BlockScore: 0, BlockId: 101 });
        // The element stays in the list with its ID; its progress alone is cleared.
        Assert.True(Root.Guide.ElementData is [{ Id: 7, Finished: false, Info: 0 }]);
        Assert.Equal((500, 4), (Root.GlobalGame.BestScore, Root.ReplaySystemData.CurSeqId));
    }

    [Fact]
    public void A_new_day_empties_the_daily_totals()
    {
        var daily = new DailyGameStore { FinishedCount = 5, NewGameCount = 6, FinishedRate = [1], Group = { [1] = 1 } };

        daily.ResetDaily(17);

        // The reset goes to the initial values and not to zero throughout: NewGameCount returns to
        // 1.
        Assert.Equivalent(new DailyGameStore { DayId = 17 }, daily, strict: true);
    }

    [Fact]
    public void Revivals_and_moves_are_reported_as_separated_numbers()
    {
        var revival = new RevivalStore();
        var move = new MoveData { BlockId = 105, SlotIndex = 2, Pos = new(3, 4), ThinkTime = 700, DragTime = 50 };
        // Without entries the revivals give an empty string, but a move gives -1.
        Assert.Equal(("", "-1"), (revival.GetReviveInfoString(), move.GetMoveDetail()));

        revival.ReviveInfos = [new() { Sequence = 1, ConfigId = 3, Score = 120, BestScore = 450, InCombo = 2 }, new()];
        move.MoveDetails = [new() { ThinkTime = 7, DragIndex = 2, DragTime = 5, DragPosition = new(-1, 6) }, new()];

        // The second field is a member left unset in both entries. An entry with no values still
        // takes its place as six zeros, so positions stay aligned.
        Assert.Equal("1_0_3_120_450_2,0_0_0_0_0_0", revival.GetReviveInfoString());
        Assert.Equal("7,2,5,-1,6|0,0,0,0,0", move.GetMoveDetail());
        // 750 is the sum of the think time 700 and the drag time 50.
        Assert.Equal("105,2,3,4,750,700,50", move.PosInfo());
    }

    /// <summary>
    /// Encodes the whole root through the real serializer and picks one record, so both sides of a
    /// comparison have the same formatting.
    /// </summary>
    private static string JsonOf(StoreRoot root, string record) =>
        JsonNode.Parse(StoreSerializer.Encode(root))![record]!.ToJsonString();
}
