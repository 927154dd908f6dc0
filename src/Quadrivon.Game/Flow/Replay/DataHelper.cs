/*
 * Turns replay text into rounds of moves. Read picks the format from the first visible character;
 * the recorder's file goes straight to ReplayJsonData, while an event list passes through ReadRows
 * and ReadRound to ReadRoundAction. There the semicolon-separated lists of boards, positions and
 * behaviour texts are matched by index, one entry per move, and scores are added last. Nothing is
 * kept between calls.
 */
using System.Globalization;
using System.Text.Json;
using Quadrivon.Core.Store.Replay;
using Quadrivon.Core.Utilities;
using Quadrivon.Platform;
using Quadrivon.Platform.Storage;
using Quadrivon.Session.Replay;
using Quadrivon.Session.Replay.Actions;
using Quadrivon.Session.Replay.Senders;

namespace Quadrivon.Game.Flow.Replay;

/// <summary>
/// Reads a recorded game, from the recorder's file or from exported "round_end" events. What is malformed raises a
/// <see cref="FormatException"/> or a <see cref="JsonException"/>, and file errors reach the caller.
/// </summary>
public static class DataHelper
{
    private const string DefaultFileName = "playerReplay.json";
    /// <summary>
    /// Marks an entry without data: as a position it drops the move, as a behaviour text it gives a
    /// move without steps.
    /// </summary>
    private const string Missing = "-1";

    /// <summary>What the tutorial's rounds report in place of their moves.</summary>
    private const string NoMoves = "0;0;0";

    private const int MsPerDs = 10;

    /// <summary>Reads a file of either kind: exported events are a list, the recorder's file is not.</summary>
    public static ReplayJsonData Read(string path)
    {
        var text = Machine.Current.Files.ReadAllText(path);
        return text.AsSpan().TrimStart().StartsWith('[') ? ReadRows(text) : ReplayJsonData.FromJson(text);
    }

    /// <summary>
    /// Expects the recorder's format without looking, whereas ReadDataFromJson accepts only an
    /// event list.
    /// </summary>
    public static ReplayJsonData ReadDataFromFile() => ReplayJsonData.FromJson(
        Machine.Current.Files.ReadAllText(Path.Combine(JsonDataSender.Folder, DefaultFileName)));

    public static ReplayJsonData ReadDataFromJson(string jsonPath) =>
        ReadRows(Machine.Current.Files.ReadAllText(jsonPath));

    /// <param name="data">The parameters of one "round_end" event.</param>
    public static RoundAction ReadRoundAction(Dictionary<string, string> data)
    {
        // A missing "block_id" reads as zeros, but a missing "block_board" raises a
        // FormatException.
        var blocks = ReadNumbers(data.GetValueOrDefault("block_id", "0,0,0"), PlayerReplayDefine.SlotSize);
        var boards = Required(data, "block_board");
        var moves = boards == NoMoves
            ? []
            : CreateMoveData(boards.Split(';'), PerMove(data, "behavior_detail"), PerMove(data, "block_position"));
        // Has to follow the moves, since their count decides how many scores are read.
        AddScores(moves, data);
        return new RoundAction { GenBlocks = blocks, Moves = moves };
    }

    /// <summary>A move whose behaviour text is missing has no steps, and is played from its totals.</summary>
    public static List<MoveData> CreateMoveData(
        string[] blockBoardStr, string[] behaviorDetailStr, string[] blockPositionStr)
    {
        List<MoveData> moves = [];
        // Zip stops at the shorter list, so a board without a position yields no move. The index
        // counts skipped entries too, which keeps later behaviour texts with their own boards.
        foreach (var (index, (board, position)) in blockBoardStr.Zip(blockPositionStr).Index())
        {
            if (position != Missing)
            {
                ReadMoveInfo(position, out var slot, out var x, out var y, out var think, out var drag);
                moves.Add(new MoveData
                {
                    AfterBoard = BoardConvertHelper.ConvertBase64ToBoolArray(board),
                    MoveDetail = ReadMoveDetail(behaviorDetailStr.ElementAtOrDefault(index) ?? Missing),
                    SlotIndex = slot,
                    X = x,
                    Y = y,
                    TotalThinkTimeInDs = think,
                    TotalDragTimeInDs = drag,
                });
            }
        }

        return moves;
    }

    public static List<MoveDetailData> ReadMoveDetail(string str) =>
        str is "" or Missing ? [] : [.. str.Split('|').Select(ReadStep)];

    /// <summary>
    /// Needs seven numbers, of which the first and fifth are not used. "9,1,3,4,0,1234,560" gives
    /// slot 1, x 3, y 4, think time 123 and drag time 56, as the division drops the remainder.
    /// </summary>
    public static void ReadMoveInfo(
        string content, out int slotIndex, out int x, out int y, out int totalThinkTimeInDs, out int totalDragTimeInDs)
    {
        var values = ReadNumbers(content, count: 7);
        (slotIndex, x, y) = (values[1], values[2], values[3]);
        (totalThinkTimeInDs, totalDragTimeInDs) = (values[5] / MsPerDs, values[6] / MsPerDs);
    }

    private static ReplayJsonData ReadRows(string json)
    {
        using var rows = JsonDocument.Parse(json);
        var rounds = rows.RootElement.ValueKind == JsonValueKind.Array
            ? rows.RootElement.EnumerateArray().Select(Texts).Where(row => Required(row, "event_name") == "round_end")
            : throw new FormatException("it holds no list of events");
        // The query is lazy and reads from the JSON document, so the list must be filled before
        // the document is disposed. SeqId counts from 0 over the "round_end" events alone; other
        // events use up no number.
        return new ReplayJsonData { RoundActions = [.. rounds.Select(ReadRound)] };
    }

    private static RoundAction ReadRound(Dictionary<string, string> row, int seqId)
    {
        // The parameters may be a nested object or a string holding JSON: Texts yields parseable
        // text for both.
        using var parameters = JsonDocument.Parse(Required(row, "event_param"));
        return ReadRoundAction(Texts(parameters.RootElement)) with { SeqId = seqId };
    }

    private static MoveDetailData ReadStep(string text)
    {
        var values = ReadNumbers(text, count: 5);
        return new MoveDetailData
        {
            ThinkTimeInDs = values[0] / MsPerDs,
            Index = values[1],
            DragTimeInDs = values[2] / MsPerDs,
            MoveX = values[3],
            MoveY = values[4],
        };
    }

    /// <summary>A round plays without its scores, so an export that lacks them is no fault.</summary>
    private static void AddScores(List<MoveData> moves, Dictionary<string, string> data)
    {
        // Both lists must be readable, or neither is applied. With two moves, "10,30" and "0,1"
        // give the first move score 10 and combo 0, the second 30 and 1.
        if (TryReadNumbers(data.GetValueOrDefault("block_score", ""), moves.Count) is { } scores
            && TryReadNumbers(data.GetValueOrDefault("combo_num", ""), moves.Count) is { } combos)
        {
            foreach (var (move, score, combo) in moves.Zip(scores, combos))
            {
                (move.AfterScore, move.AfterCombo) = (score, combo);
            }
        }
    }

    /// <summary>
    /// Of repeated names the first wins; without DistinctBy, ToDictionary would throw an
    /// ArgumentException. Numbers keep their JSON text, and a JSON null becomes an empty string.
    /// </summary>
    private static Dictionary<string, string> Texts(JsonElement record) => record.ValueKind == JsonValueKind.Object
        ? record.EnumerateObject().DistinctBy(field => field.Name).ToDictionary(
            field => field.Name, field => field.Value.ToString())
        : throw new FormatException("an event is not an object");

    private static string Required(Dictionary<string, string> fields, string key) =>
        fields.GetValueOrDefault(key) ?? throw new FormatException($"an event has no \"{key}\"");

    /// <summary>
    /// An absent key gives an empty array: without positions there are no moves, without behaviour
    /// texts the moves have no steps.
    /// </summary>
    private static string[] PerMove(Dictionary<string, string> data, string key) =>
        data.GetValueOrDefault(key)?.Split(';') ?? [];

    private static int[] ReadNumbers(string text, int count) =>
        TryReadNumbers(text, count) ?? throw new FormatException($"\"{text}\" is not {count} numbers");

    /// <summary>The first <paramref name="count"/> of the numbers that the text joins with commas.</summary>
    private static int[]? TryReadNumbers(string text, int count)
    {
        var (fields, numbers) = (text.Split(','), new int[count]);
        for (var i = 0; i < count; i++)
        {
            // A field that is absent arrives as null and fails to parse like any bad number, so a
            // short text gives null. Fields beyond the count are ignored, and a count of 0
            // succeeds on any text.
            if (!int.TryParse(fields.ElementAtOrDefault(i), CultureInfo.InvariantCulture, out numbers[i]))
            {
                return null;
            }
        }

        return numbers;
    }
}
