/*
 * Checks how table cells become typed values, from XML attributes and from the binary form, and
 * how the loader and its byte buffer behave around them. The list _fields pairs a kind and a text
 * with the expected value; one test reads the texts through RowWith, another writes the values
 * with ConfigWriter and loads them back. Bad text mostly yields a default or null here, not an
 * exception.
 */
using System.Xml;
using System.Xml.Linq;
using Quadrivon.Core.Config;
using Quadrivon.Core.Config.Format;
using Quadrivon.Core.Config.Schema;
using Quadrivon.Core.Config.Tables;

namespace Quadrivon.Core.Tests.Config;

public sealed class ConfigFieldTests : MachineTest
{
    /// <summary>
    /// Must stay above _fields: static fields are initialised from top to bottom, and the list
    /// would otherwise take the default date.
    /// </summary>
    private static readonly DateTime _noon = new(2026, 3, 4, 12, 0, 0);

    /// <summary>
    /// What does not parse is forgiven: "many" gives 0, and a lone "7" where a pair is due gives a
    /// pair of zeros, not 7 with a zero. In lists of pairs an empty piece keeps its place as null,
    /// so later entries do not shift.
    /// </summary>
    private static readonly (ColumnKind Kind, string Text, object? Value)[] _fields =
    [
        (ColumnKind.Byte, "200", (byte)200),
        (ColumnKind.Bool, "FaLsE", false),
        (ColumnKind.Short, "-3", (short)-3),
        (ColumnKind.Int, " 1,200.0 ", 1200),
        (ColumnKind.Int, "many", 0),
        (ColumnKind.Long, "5000000000", 5_000_000_000L),
        (ColumnKind.Float, "2.5e1", 25f),
        (ColumnKind.Double, "0.25", 0.25),
        (ColumnKind.String, "", ""),
        (ColumnKind.DateTime, "2026-03-04 12:00", _noon),
        (ColumnKind.IdCount, "", null),
        (ColumnKind.IdCount, "7", new ConfigIdCount(0, 0)),
        (ColumnKind.IdFloat, "7;0.5", new ConfigIdFloat(7, 0.5f)),
        (ColumnKind.BoolArray, "0,no", new[] { false, true }),
        (ColumnKind.IntArray, "", Array.Empty<int>()),
        (ColumnKind.LongArray, "1,x", new[] { 1L, 0 }),
        (ColumnKind.FloatArray, "1.5,2", new[] { 1.5f, 2 }),
        (ColumnKind.DoubleArray, "1.5,2", new[] { 1.5, 2 }),
        (ColumnKind.StringArray, "a, b", new[] { "a", " b" }),
        (ColumnKind.DateTimeArray, "", new[] { DateTime.MinValue }),
        (ColumnKind.IdCountArray, "1;2||3;4", new[] { new ConfigIdCount(1, 2), null, new ConfigIdCount(3, 4) }),
        (ColumnKind.IdFloatArray, "1;2|", new[] { new ConfigIdFloat(1, 2), null }),
    ];

    [Fact]
    public void Every_kind_of_field_is_read_from_an_attribute() =>
        Assert.All(_fields, sample => Assert.Equal(sample.Value, RowWith(sample.Text).Read(new("F", sample.Kind))));

    [Fact]
    public void Every_kind_of_field_is_read_back_from_the_binary_form()
    {
        object?[] read = [];
        // The reader has to be registered before LoadConfig, which calls it and so fills the
        // array. The fields all share the name "F", so they can be told apart only by being read
        // in the order they were written.
        ConfigLoader.Add("all", row => read = [.. _fields.Select(sample => row?.Read(new("F", sample.Kind)))]);
        var values = _fields.Select(sample => sample.Value);

        ConfigLoader.LoadConfig(new ConfigWriter().AddValues("all", [values]).ToArray());

        Assert.Equal(values, read);
    }

    /// <summary>
    /// A parameter that does not parse becomes 0, and so does an id. An entry that does not have
    /// exactly two parts, such as "5" or "1;2;3", becomes null, while its neighbours are kept.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("7;1,2,3", "7(1 2 3)")]
    [InlineData("7;|x;4", "7(0), 0(4)")]
    [InlineData("1;2|5|1;2;3", "1(2), none, none")]
    public void Ids_with_parameters_forgive_what_does_not_parse(string text, string expected)
    {
        var entries = RowWith(text).GetIdParamsArray("F")
            .Select(entry => entry is null ? "none" : $"{entry.Id}({string.Join(' ', entry.Parameters)})");

        Assert.Equal(expected, string.Join(", ", entries));
    }

    /// <summary>
    /// Case counts, and a number is not accepted as a name: "5" gives the default, although Friday
    /// has the value 5.
    /// </summary>
    [Theory]
    [InlineData("Friday", DayOfWeek.Friday)]
    [InlineData("friday", default(DayOfWeek))]
    [InlineData("5", default(DayOfWeek))]
    public void An_enumeration_is_matched_by_its_exact_name(string text, DayOfWeek expected)
    {
        Assert.Equal(expected, RowWith(text).GetEnum<DayOfWeek>("F"));
        Assert.Equal(new ConfigIdEnum<DayOfWeek>(3, expected), RowWith($"3;{text}").GetIdEnum<DayOfWeek>("F"));
    }

    /// <summary>
    /// The second row has no Clip, so reading ends there and the sound third row is not kept
    /// either. A root element of another name gives an empty table, but malformed XML throws.
    /// </summary>
    [Fact]
    public void An_xml_table_is_kept_as_far_as_it_can_be_read()
    {
        const string Xml = """<sound><r ID="1" Clip="a"/><!-- b --><r ID="2"/><r ID="3" Clip="c"/></sound>""";

        ConfigLoader.CreateConfig(Xml, "sound", ConfSound.Create);
        ConfigLoader.CreateConfig(Xml, "music", ConfMusic.Create);

        Assert.Equal("a", Assert.Single(ConfSound.Data.Values).Clip);
        Assert.Empty(ConfMusic.Data);
        Assert.Throws<XmlException>(() => ConfigLoader.CreateConfig("<sound>", "sound", ConfSound.Create));
    }

    [Fact]
    public void The_buffer_writes_either_byte_order_and_both_kinds_of_text()
    {
        using var buffer = new ByteArray();
        buffer.WriteShort(0x0102);
        buffer.WriteUIntB(0x01020304);
        buffer.WriteString("a");
        buffer.WriteUTF("b");

        // The short is written low byte first and the B variant high byte first. The first text
        // has a length of one byte, the second a length of four.
        Assert.Equal([2, 1, 1, 2, 3, 4, 1, 97, 1, 0, 0, 0, 98], buffer.Bytes);
        // Six bytes from index 2 cover just the integer and the first text, so nothing is left
        // after both are read.
        using var slice = new ByteArray(buffer.Bytes, 2, 6);
        Assert.Equal((0x01020304, "a", false), (slice.ReadIntB(), slice.ReadString(), slice.ReadAvailable));
    }

    private static ConfigXmlLoader RowWith(string text)
    {
        var loader = new ConfigXmlLoader("table", [new XElement("row", new XAttribute("F", text))]);
        // The loader starts before its first row, so it must be moved on once before a field can
        // be read.
        loader.Next();
        return loader;
    }
}
