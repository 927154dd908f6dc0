/*
 * Replaces one value at a time in the JSON of a saved game and checks that the result is either
 * refused on loading or can be played to its end. SaveGameInProgress builds the text, Values lists
 * what can be replaced, TryResume puts the damaged record into the store, and PlayOn plays a few
 * drops. The store and the driver are shared by the whole loop, so each damaged game is loaded
 * over the one before.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quadrivon.Board.Pieces;
using Quadrivon.Bots;
using Quadrivon.Core.Store;
using Quadrivon.Core.Store.Json;
using Quadrivon.Core.Store.Pieces;
using Quadrivon.Core.Store.Play;

namespace Quadrivon.Session.Tests.Progress;

public sealed class DamagedSaveTests : SessionTest
{
    private const int Stone = 10002;
    private const int Boss = 10004;
    private const int Gopher = 10012;

    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("0")]
    [InlineData("7")]
    [InlineData("-1")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    public void Whichever_value_of_a_saved_game_is_replaced_it_is_either_dropped_or_playable(string replacement)
    {
        var saved = SaveGameInProgress();
        var resumed = 0;
        for (var i = 0; i < Values(JsonNode.Parse(saved)).Count(); i++)
        {
            // Parsed afresh on each pass, so that only one value is damaged at a time.
            var game = JsonNode.Parse(saved);
            var value = Values(game).ElementAt(i);
            // Taken before the replacement, which detaches the node from its tree.
            var path = value.GetPath();
            value.ReplaceWith(JsonNode.Parse(replacement));
            if (TryResume(game))
            {
                resumed++;
                var error = Record.Exception(PlayOn);
                Assert.True(error is null, $"{path}: {error}");
            }
        }

        // Guards against a run in which nothing loads and PlayOn is never reached.
        Assert.NotEqual(0, resumed);
    }

    /// <summary>
    /// Walks depth first, giving a parent before its descendants; nulls are left out, and so is the
    /// root.
    /// </summary>
    private static IEnumerable<JsonNode> Values(JsonNode? parent)
    {
        var children = parent switch
        {
            JsonObject members => members.Select(member => member.Value),
            JsonArray entries => entries,
            _ => [],
        };
        return children.OfType<JsonNode>().SelectMany(child => Values(child).Prepend(child));
    }

    private static BlockInfo Piece(int cfgId, EBlockType family, int x, int y) =>
        new() { CfgId = cfgId, BlockType = (int)family, PosX = x, PosY = y, Hp = 2 };

    private string SaveGameInProgress()
    {
        Driver.StartNewGame();
        DropShape(ThreeAcross, 0, 0);
        var game = PlayData.InGame;
        Game.SaveGame(game);
        // Added to the record after the save, so that these lists have entries whose fields can be
        // damaged too.
        game.Blocks.Add(Piece(Stone, EBlockType.Brick, 3, 0));
        game.Blocks.Add(Piece(Boss, EBlockType.Brick, 4, 0));
        game.Blocks.Add(Piece(Gopher, EBlockType.BrickAttach, 3, 0));
        game.OutBoardBlocks.Add(Piece(Gopher, EBlockType.BrickAttach, 0, 0));
        game.Combo.ComboRecords.Add(new ComboRecordInfo());
        game.Revival.ReviveInfos.Add(new ReviveInfo());
        return ToJson(game);
    }

    private bool TryResume(JsonNode? json)
    {
        try
        {
            StoreRoot.Inst.BasicPlay = Assert.IsType<BasicPlayStore>(
                json.Deserialize<BasicPlayStore>(JsonHelper.JsonSettings));
        }
        catch (JsonException)
        {
            // Only a JSON error counts as a refusal here; any other exception fails the test.
            return false;
        }

        PlayData.Init();
        return PlayData.InGame.GameStatus != GameDataDefine.GameStatusNotRun;
    }

    private void PlayOn()
    {
        Driver.Resume();
        for (var drops = 0; drops < 6 && Driver.Advance(); drops++)
        {
            Assert.True(Driver.Drop(Assert.NotNull(CasualBot.Choose(Game.GetBoardState(), Driver.Slots))));
        }

        Driver.EndGame();
    }
}
