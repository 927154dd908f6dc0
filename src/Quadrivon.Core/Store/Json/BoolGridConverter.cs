/*
 * Converts a grid to and from nested JSON arrays, checking the shape before any cell is read,
 * because a bool[,] cannot hold rows of unequal length.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quadrivon.Core.Store.Json;

/// <summary>A grid of flags as an array of arrays, the outer one over the first index.</summary>
public sealed class BoolGridConverter : JsonConverter<bool[,]>
{
    public override bool[,] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var lines = JsonElement.ParseValue(ref reader);
        if (lines.ValueKind != JsonValueKind.Array
            || lines.EnumerateArray().Any(line => line.ValueKind != JsonValueKind.Array)
            || lines.EnumerateArray().Any(line => line.GetArrayLength() != lines[0].GetArrayLength()))
        {
            throw new JsonException("A grid must be an array of arrays of one length.");
        }

        var width = lines.GetArrayLength();
        // For example, [[true,false,true],[false,false,true]] gives a 2 by 3 grid with grid[0, 2]
        // true, while [] gives 0 by 0.
        var grid = new bool[width, width == 0 ? 0 : lines[0].GetArrayLength()];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < grid.GetLength(1); y++)
            {
                // A cell that is neither true nor false throws, so the whole grid fails to
                // convert.
                grid[x, y] = lines[x][y].GetBoolean();
            }
        }

        return grid;
    }

    public override void Write(Utf8JsonWriter writer, bool[,] value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        // The first index must stay outermost, as in Read, or a saved grid would come back
        // transposed.
        for (var x = 0; x < value.GetLength(0); x++)
        {
            writer.WriteStartArray();
            for (var y = 0; y < value.GetLength(1); y++)
            {
                writer.WriteBooleanValue(value[x, y]);
            }

            writer.WriteEndArray();
        }

        writer.WriteEndArray();
    }
}
