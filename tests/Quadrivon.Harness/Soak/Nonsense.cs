using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quadrivon.Harness.Soak;

/// <summary>Changes values in a JSON document, mostly to others of their kind, which a parser accepts.</summary>
internal sealed class Nonsense(Random random)
{
    private static readonly string[] _numbers =
    [
        "0", "-1", "1", "2", "3", "4", "7", "8", "64", "101", "999", "10002", "10004", "-1000000", "1000000000",
        "2147483647", "-2147483648", "9223372036854775807", "0.5", "3e38", "-3e38", "1e300",
    ];

    private static readonly string[] _texts =
    [
        "\"\"", "\" \"", "\"0\"", "\"-1\"", "\"nonsense\"", "\"1.2.3.4.5\"", "\"99999.0\"", "\"{0}<b>\\u0000\\n\"",
        "\"../..\"", "\"9999-12-31T23:59:59Z\"", "\"0001-01-01T00:00:00+14:00\"", $"\"{new string('9', 5000)}\"",
    ];

    private static readonly string[] _others = ["null", "true", "false", "[]", "{}", "[null]", "[1]", "7", "\"NaN\""];

    /// <returns>The path of the value, and what became of it.</returns>
    public string Spoil(JsonNode document)
    {
        // Walking down from the top keeps a long list from drawing all the damage to itself.
        var node = document;
        while (ChildrenOf(node) is [_, ..] children && (node == document || random.Next(10) > 0))
        {
            node = random.GetItems(children, 1)[0];
        }

        return node == document ? "nothing" : $"{node.GetPath()} {Change(node)}";
    }

    /// <summary>A child is listed more often the more it holds, though not in proportion.</summary>
    private static JsonNode[] ChildrenOf(JsonNode node) =>
    [
        .. (node switch
        {
            JsonObject members => members.Select(member => member.Value),
            JsonArray items => items,
            _ => [],
        }).OfType<JsonNode>()
            .SelectMany(child => Enumerable.Repeat(child, (int)Math.Cbrt(child.ToJsonString().Length))),
    ];

    private string Change(JsonNode node)
    {
        switch (node.Parent, random.Next(8))
        {
            case (JsonObject members, 0):
                members.Remove(node.GetPropertyName());
                return "removed";
            case (JsonArray items, < 2):
                items.Remove(node);
                return "removed";
            case (JsonArray items, < 4):
                items.Add(node.DeepClone());
                return "repeated";
            case (_, var luck):
                var choices = (luck == 7 ? JsonValueKind.Null : node.GetValueKind()) switch
                {
                    JsonValueKind.Number => _numbers,
                    JsonValueKind.String => _texts,
                    JsonValueKind.True => ["false"],
                    JsonValueKind.False => ["true"],
                    _ => _others,
                };
                var value = random.GetItems(choices, 1)[0];
                node.ReplaceWith(JsonNode.Parse(value));
                return $"= {value[..Math.Min(value.Length, 30)]}";
        }
    }
}
