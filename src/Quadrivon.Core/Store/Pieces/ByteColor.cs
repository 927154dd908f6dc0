using System.Text.Json.Serialization;

namespace Quadrivon.Core.Store.Pieces;

/// <summary>A colour as it is saved, one byte for each channel.</summary>
public record struct ByteColor(
    [property: JsonPropertyName("r")] byte R,
    [property: JsonPropertyName("g")] byte G,
    [property: JsonPropertyName("b")] byte B,
    [property: JsonPropertyName("a")] byte A);
