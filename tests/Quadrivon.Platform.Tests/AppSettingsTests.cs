/*
 * Covers parsing settings from a flat JSON object and laying overrides over them, including the
 * reason given when the text is refused.
 */
namespace Quadrivon.Platform.Tests;

public sealed class AppSettingsTests
{
    [Fact]
    public void Overrides_replace_only_the_names_they_hold()
    {
        var shipped = AppSettings.Parse("""{"Host": "a", "Key": "k", "Port": 80}""");

        var merged = shipped.With(AppSettings.Parse("""{"Host": "b", "Key": null}"""));

        // A null override blanks the shipped key, a number reads back as its text, and a name in
        // neither set reads as empty.
        Assert.Equal(["b", "", "80", ""], [merged["Host"], merged["Key"], merged["Port"], merged["Unset"]]);
        // With leaves the settings it is called on unchanged.
        Assert.Equal("a", shipped["Host"]);
    }

    [Theory]
    [InlineData("", "not valid JSON")]
    [InlineData("{\n\"Host\": }", "line 2")]
    [InlineData("""{"Host": "\ud800"}""", "not valid Unicode")]
    [InlineData("[]", "not a JSON object")]
    [InlineData("""{"Host": {"Name": "a"}}""", "\"Host\"")]
    public void Anything_but_a_flat_object_is_refused_with_the_reason(string json, string reason) =>
        Assert.Contains(reason, Assert.Throws<FormatException>(() => AppSettings.Parse(json)).Message);
}
