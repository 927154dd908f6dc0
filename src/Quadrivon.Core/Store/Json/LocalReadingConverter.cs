using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quadrivon.Core.Store.Json;

/// <summary>A date-time as the clock on the wall showed it: ISO 8601 without a zone.</summary>
internal sealed class LocalReadingConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        WithoutZone(reader.GetDateTime());

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(WithoutZone(value));

    private static DateTime WithoutZone(DateTime time) => DateTime.SpecifyKind(time, DateTimeKind.Unspecified);
}
