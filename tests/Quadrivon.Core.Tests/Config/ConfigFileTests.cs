/*
 * Checks how binary config files turn into the static tables, and how start-up reacts to bad ones.
 * The constructor readies the table registry before each test, because the loader, the writer and
 * FileWithShapes work from it. Tests build a file by hand with Record, or with ConfigWriter, load
 * it, and then read the rows through the static Data and Get members.
 */
using Quadrivon.Core.Config;
using Quadrivon.Core.Config.Format;
using Quadrivon.Core.Config.Reserved;
using Quadrivon.Core.Config.Schema;
using Quadrivon.Core.Config.Tables;

namespace Quadrivon.Core.Tests.Config;

public sealed class ConfigFileTests : MachineTest
{
    public ConfigFileTests() => Configs.Init();

    [Fact]
    public void Records_are_read_by_their_blocks_and_unknown_or_empty_ones_are_skipped()
    {
        // The second sound record claims int.MaxValue rows but its block holds two, so reading has
        // to stop at the end of the block. The weather block is passed over by its length, and the
        // empty sound record at the end must not clear the rows before it.
        byte[] file =
        [
            .. Record("sound", rowCount: 1, [9, 0, 0, 0, 0, 0, 0, 0]),
            .. Record("weather", rowCount: 1, [1, 2, 3]),
            .. Record("sound", int.MaxValue, [2, 0, 0, 0, 1, 0, 0, 0, (byte)'b', 1, 0, 0, 0, 2, 0, 0, 0, 0xC3, 0xA9]),
            .. Record("sound", rowCount: 1, []),
        ];

        ConfigLoader.LoadConfig(file);

        // The length in front of a string counts bytes: é takes the two bytes 0xC3 0xA9. Row 9 is
        // gone because the later sound record replaced the whole table.
        Assert.Equal([(2, "b"), (1, "é")], ConfSound.Data.Values.Select(row => (row.ID, row.Clip)));
        Assert.Null(ConfSound.Get(9));
        Assert.Empty(ConfMusic.Data);
    }

    [Fact]
    public void The_columns_of_a_table_are_its_properties_in_order()
    {
        Column[] expected =
        [
            new("ID", ColumnKind.Int), new("Level", ColumnKind.Int), new("Distance", ColumnKind.Int),
            new("Moves", ColumnKind.Int), new("BlockRate", ColumnKind.IdCountArray),
            new("GradeDuplicateReduce", ColumnKind.Int), new("KeyCount", ColumnKind.Int),
        ];

        Assert.Equal(expected, Configs.TableOf<ConfTrekDifficult>().Columns);
        Assert.Equal(27, ConfigLoader.LoadItems.Count);
        Assert.All(Configs.Tables, table =>
        {
            Assert.Equal("ID", table.Columns[0].Name);
            // Each public property of a row type is a column, so a helper property added to one
            // would change the file layout.
            Assert.Equal(table.RowType.GetProperties().Length, table.Columns.Count);
        });
    }

    [Fact]
    public void Written_rows_are_read_back_with_times_on_the_local_clock()
    {
        UseZone(8);
        ConfBlockEntity[] pieces =
        [
            new() { ID = 2, States = "next", Collections = [new(1, 2), new(3, -4)], ResPath = "Ice" },
            new() { ID = 1, HP = 999, MoveType = new(1, 5), TargetId = 2 },
        ];
        var activity = new ConfDressActivity { ID = 1, StartTime = DateTime.UnixEpoch, Rewards = [4, 5] };

        ConfigLoader.LoadConfig(new ConfigWriter().Add(pieces).Add(activity).ToArray());

        // Rows keep their file order, 2 before 1, and strict comparison also covers the members
        // that row 1 leaves unset.
        Assert.Equivalent(pieces, ConfBlockEntity.Data.Values, strict: true);
        // Midnight UTC reads as 08:00 in the zone eight hours ahead.
        Assert.Equal(new DateTime(1970, 1, 1, 8, 0, 0), ConfDressActivity.Get(1)?.StartTime);
        Assert.Equal([4, 5], ConfDressActivity.Data[1].Rewards);
    }

    [Fact]
    public void Start_up_derives_the_offered_shapes_and_hands_all_of_them_to_the_board()
    {
        // Grade 0 keeps shape 101 out of the offered shapes, while the negative grade of 102 does
        // not.
        var file = FileWithShapes((105, 2), (101, 0), (102, -5));
        IEnumerable<ConfBlockShape> handed = [];

        new ConfigManager(path => path == "Config/Core/config.bytes" ? file : null, rows => handed = rows).Init(true);

        Assert.Equal([105, 101, 102], handed.Select(shape => shape.ID));
        Assert.Equal([105, 102], GenConfigWrapper.Shapes.Select(shape => shape.ID));
    }

    [Fact]
    public void A_missing_or_damaged_file_stops_start_up_with_its_name()
    {
        var whole = FileWithShapes((101, 1));
        // In order: no file, a repeated ID, no shape 101, a row that ends before its string, a
        // string length of -1, an array count of int.MaxValue with nothing behind it, and each
        // shorter prefix of a whole file, including the empty one.
        byte[]?[] files =
        [
            null,
            FileWithShapes((101, 1), (101, 2)),
            FileWithShapes((102, 1)),
            [.. whole, .. Record("sound", 1, [1, 0, 0, 0])],
            [.. whole, .. Record("sound", 1, [1, 0, 0, 0, 255, 255, 255, 255])],
            [.. whole, .. Record("blockmemorygroup", 1, [1, 0, 0, 0, 255, 255, 255, 127])],
            .. Enumerable.Range(0, whole.Length).Select(length => whole[..length]),
        ];

        Assert.All(files, file =>
        {
            var error = Assert.Throws<ConfigException>(() => new ConfigManager(_ => file, _ => { }).Init(true));
            Assert.Contains($"\"Config/Core/config.bytes\" is {(file is null ? "missing" : "damaged")}", error.Message);
        });
    }

    [Fact]
    public void Depart_lists_are_numbers_and_nothing_else()
    {
        // A bar separates the lists and a semicolon the numbers within one.
        Assert.Equal([[1, 2], [3]], BlockShapeConfigHelper.ParseDepart("1;2|3"));
        Assert.Throws<FormatException>(() => BlockShapeConfigHelper.ParseOntDepart(""));
    }

    private static byte[] FileWithShapes(params (int Id, int Grade)[] shapes)
    {
        var writer = new ConfigWriter();
        var rows = shapes.Select(shape => new ConfBlockShape { ID = shape.Id, Grade = shape.Grade });
        // Each registered table gets its record even without rows, so that the shapes are what the
        // tests vary.
        foreach (var table in Configs.Tables)
        {
            writer.AddRows(table, table.RowType == typeof(ConfBlockShape) ? rows : []);
        }

        return writer.ToArray();
    }

    /// <summary>
    /// Layout: name length, name, row count, block length, block. Record("sound", 1, [1, 0, 0, 0])
    /// takes 4 + 5 + 4 + 4 + 4 = 21 bytes. Row count and block are independent, which lets a test
    /// make them disagree.
    /// </summary>
    private static byte[] Record(string name, int rowCount, byte[] block) =>
    [
        .. BitConverter.GetBytes(name.Length), .. name.Select(letter => (byte)letter),
        .. BitConverter.GetBytes(rowCount), .. BitConverter.GetBytes(block.Length), .. block,
    ];
}
