using System.Text.Json.Nodes;
using Quadrivon.Core.Store;
using Quadrivon.Core.Store.Json;
using Quadrivon.Harness;
using Quadrivon.Harness.Playing;

namespace Quadrivon.Game.Tests.App;

/// <summary>The records beside the running game, which has tests of its own, as every later start meets them.</summary>
public sealed class SavedStateTests
{
    private const string Decoded = "decode error --- field:";

    [Theory]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("-2147483648")]
    [InlineData("\"x\"")]
    public void Whichever_saved_value_is_replaced_the_next_start_reaches_a_game_without_an_error(string replacement)
    {
        var saved = SavedTree();
        for (var i = 0; i < Values(JsonNode.Parse(saved)).Count(); i++)
        {
            var tree = JsonNode.Parse(saved)!;
            var value = Values(tree).ElementAt(i);
            var path = value.GetPath();
            value.ReplaceWith(JsonNode.Parse(replacement));

            using var app = Unscrambled();
            var folder = Directory.CreateDirectory(Path.Combine(app.Machine.DataFolder, "Store"));
            File.WriteAllText(Path.Combine(folder.FullName, "BStoreData"), tree.ToJsonString());
            var error = Record.Exception(() => new Player(app).OpenGame().Play(moves: 2));

            Assert.True(error is null, $"{path}: {error}");
            Assert.True(app.Errors.All(line => line.Contains(Decoded)), $"{path}: {string.Join('\n', app.Errors)}");
        }
    }

    private static TestApp Unscrambled() =>
        new(adjust: machine => machine with { Settings = machine.Settings.With(StoreManager.KeySetting, "") });

    /// <summary>Every value of the tree but those of the running game, depth first.</summary>
    private static IEnumerable<JsonNode> Values(JsonNode? parent)
    {
        var children = parent switch
        {
            JsonObject members => members.Where(member => member.Key != nameof(StoreRoot.BasicPlay))
                .Select(member => member.Value),
            JsonArray entries => entries,
            _ => [],
        };
        return children.OfType<JsonNode>().SelectMany(child => Values(child).Prepend(child));
    }

    /// <summary>The state of a player who has been through the tutorial and left a game.</summary>
    private static string SavedTree()
    {
        using var app = Unscrambled();
        new Player(app).PlayTutorial().Play(moves: 3);
        app.Pause();
        return StoreSerializer.Encode(StoreRoot.Inst);
    }
}
