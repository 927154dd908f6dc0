/*
 * Flattens a round or a board change into keyed parameters and rebuilds it from text. A round's
 * moves become columns, one list per property in move order, so that equal positions belong to the
 * same move; DecodeMoves puts them side by side again. The drag attempts travel apart, in a
 * parameter of their own for each of the first three moves. Key names and separators are repeated
 * on the encoding and decoding sides and have to change together. Missing ids and numbers read as
 * empty or 0, whereas a missing move column throws.
 */
using System.Globalization;
using Quadrivon.Core.Store.Replay;
using Quadrivon.Session.Replay.Actions;

namespace Quadrivon.Session.Replay.Encodings;

/// <summary>Writes replay actions as the parameters of analytics events, and reads them back.</summary>
public static class EncodeHelper
{
    private const int FlagsPerDigit = 3;
    /// <summary>
    /// The value is 4, so that the three flags of a digit weigh 4, 2 and 1.
    /// </summary>
    private const int FirstFlagBit = 1 << (FlagsPerDigit - 1);

    /// <summary>The analytics service takes only parameters shorter than this.</summary>
    private const int ParameterLengthLimit = 100;

    /// <summary>
    /// One key per move, by its place in the round. A fourth move would have no key and lose its
    /// attempts, but not its totals.
    /// </summary>
    private static readonly string[] _stepKeys = ["behavior_data_1", "behavior_data_2", "behavior_data_3"];

    public static Dictionary<string, object> EncodeToDict(RoundAction action)
    {
        var moves = action.Moves;
        var parameters = new Dictionary<string, object>();
        foreach (var (key, move) in _stepKeys.Zip(moves))
        {
            parameters[key] = EncodeMoveDetail(move.MoveDetail);
        }

        parameters["game_id"] = action.GameId;
        parameters["seq_id"] = action.SeqId;
        parameters["blocks"] = Join(',', action.GenBlocks);
        parameters["block_index"] = Join(',', moves.Select(move => move.SlotIndex));
        // Commas already part x from y, so moves are parted by bars: (1, 2) and (3, 4) give
        // "1,2|3,4".
        parameters["block_position"] = string.Join('|', moves.Select(move => Join(',', move.X, move.Y)));
        parameters["total_think_time"] = Join(',', moves.Select(move => move.TotalThinkTimeInDs));
        parameters["total_drag_time"] = Join(',', moves.Select(move => move.TotalDragTimeInDs));
        parameters["experience_id"] = action.GenExpId;
        parameters["round_id"] = action.GenRoundId;
        parameters["combo"] = Join('|', moves.Select(move => move.AfterCombo));
        parameters["score"] = Join('|', moves.Select(move => move.AfterScore));
        return parameters;
    }

    /// <exception cref="FormatException">A per-move list is missing, or a move has no score or combo.</exception>
    public static RoundAction DecodeFromDict(Dictionary<string, string> parameters)
    {
        int[] blocks = [];
        if (parameters.TryGetValue("blocks", out var text))
        {
            // The result is ignored because the array keeps one entry per piece: "3,x,7" gives 3,
            // 0, 0.
            EncodeUtils.TryDecodeList(text, out blocks, DecodeInt, ",");
        }

        return new RoundAction
        {
            GameId = parameters.GetValueOrDefault("game_id", ""),
            SeqId = OptionalInt(parameters, "seq_id"),
            GenBlocks = blocks,
            GenExpId = OptionalInt(parameters, "experience_id"),
            GenRoundId = OptionalInt(parameters, "round_id"),
            Moves = DecodeMoves(parameters),
        };
    }

    public static Dictionary<string, object> EncodeToDict(BoardChangeAction action) => new()
    {
        ["game_id"] = action.GameId,
        ["seq_id"] = action.SeqId,
        ["score"] = action.Score,
        ["grid"] = EncodeGrid(action.Grid),
    };

    /// <summary>
    /// Nothing is required here: without its parameters the action has zeros and an empty board.
    /// </summary>
    public static BoardChangeAction Decode(Dictionary<string, string> parameters) => new()
    {
        GameId = parameters.GetValueOrDefault("game_id", ""),
        SeqId = OptionalInt(parameters, "seq_id"),
        Score = OptionalInt(parameters, "score"),
        Grid = DecodeGrid(parameters.GetValueOrDefault("grid", "")),
    };

    /// <summary>One octal digit for every three flags, the first of them its highest bit.</summary>
    public static string EncodeGrid(bool[] grid) => string.Concat(
        grid.Chunk(FlagsPerDigit).Select(flags => flags.Select((set, i) => set ? FirstFlagBit >> i : 0).Sum()));

    /// <summary>A character that is missing or is no digit leaves its three flags clear.</summary>
    public static bool[] DecodeGrid(string text)
    {
        var grid = new bool[PlayerReplayDefine.GridSize];
        for (var i = 0; i < grid.Length; i++)
        {
            // Flags 0 to 2 come from the first digit, 3 to 5 from the second. A digit 5 is 4 + 1,
            // so it sets the first and third of its flags.
            var (position, flag) = Math.DivRem(i, FlagsPerDigit);
            var digit = text.ElementAtOrDefault(position);
            grid[i] = char.IsAsciiDigit(digit) && ((digit - '0') & (FirstFlagBit >> flag)) != 0;
        }

        return grid;
    }

    /// <summary>Steps that would make too long a text are left out altogether.</summary>
    public static string EncodeMoveDetail(List<MoveDetailData> steps)
    {
        var text = string.Join(
            '|',
            steps.Select(step => Join(',', step.ThinkTimeInDs, step.Index, step.DragTimeInDs, step.MoveX, step.MoveY)));
        // A text of 99 characters passes and one of 100 does not. Cutting it short instead could
        // leave half a number that reads as a valid one.
        return text.Length < ParameterLengthLimit ? text : "";
    }

    /// <summary>An empty or malformed text gives no steps: the move can still be played from its totals.</summary>
    public static List<MoveDetailData> DecodeMoveDetail(string text)
    {
        List<MoveDetailData> steps = [];
        foreach (var step in text.Split('|'))
        {
            // The count of numbers read decides, not the result: "12,0,x,3,4" stops after two and
            // so discards all the move's steps. Numbers after the fifth are ignored.
            EncodeUtils.TryDecodeArray<int>(step, out var numbers, DecodeInt, ",");
            if (numbers is not [var think, var slot, var drag, var x, var y, ..])
            {
                return [];
            }

            steps.Add(
                new MoveDetailData { ThinkTimeInDs = think, Index = slot, DragTimeInDs = drag, MoveX = x, MoveY = y });
        }

        return steps;
    }

    /// <summary>
    /// Takes exactly two numbers, so "3" and "3,4,5" both fail. The signature fits the Deserializer
    /// delegate, which lets RequiredList read cells as it reads numbers.
    /// </summary>
    public static bool TryDecodeBlockPosition(string text, out (int X, int Y) position)
    {
        position = default;
        return text.Split(',') is [var x, var y] && DecodeInt(x, out position.X) && DecodeInt(y, out position.Y);
    }

    /// <summary>
    /// Gives 0 on failure. The invariant culture matches the one Join writes with, so a minus sign
    /// reads back.
    /// </summary>
    public static bool DecodeInt(string text, out int value) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out value);

    private static List<MoveData> DecodeMoves(Dictionary<string, string> parameters)
    {
        var slots = RequiredList<int>(parameters, "block_index", DecodeInt, ",");
        var cells = RequiredList<(int X, int Y)>(parameters, "block_position", TryDecodeBlockPosition, "|");
        var thinkTimes = RequiredList<int>(parameters, "total_think_time", DecodeInt, ",");
        var dragTimes = RequiredList<int>(parameters, "total_drag_time", DecodeInt, ",");
        var scores = RequiredList<int>(parameters, "score", DecodeInt, "|");
        var combos = RequiredList<int>(parameters, "combo", DecodeInt, "|");

        // The longest of these four lists sets the number of moves, and zeros fill up the shorter
        // ones. Three slots with two think times make three moves, the last with a think time of
        // 0; three slots with two scores throw. A round without moves has empty texts, which give
        // empty lists and no moves.
        var count = Math.Max(Math.Max(slots.Count, cells.Count), Math.Max(thinkTimes.Count, dragTimes.Count));
        if (scores.Count < count || combos.Count < count)
        {
            throw new FormatException($"The round has {count} moves, but not a score and a combo for each.");
        }

        return [.. Enumerable.Range(0, count).Select(i => new MoveData
        {
            SlotIndex = slots.ElementAtOrDefault(i),
            X = cells.ElementAtOrDefault(i).X,
            Y = cells.ElementAtOrDefault(i).Y,
            TotalThinkTimeInDs = thinkTimes.ElementAtOrDefault(i),
            TotalDragTimeInDs = dragTimes.ElementAtOrDefault(i),
            AfterScore = scores[i],
            AfterCombo = combos[i],
            MoveDetail = i < _stepKeys.Length ? DecodeMoveDetail(parameters.GetValueOrDefault(_stepKeys[i], "")) : [],
        })];
    }

    /// <summary>
    /// An absent key throws, but a malformed piece just ends the list early, and DecodeMoves deals
    /// with the shorter list.
    /// </summary>
    private static List<T> RequiredList<T>(
        Dictionary<string, string> parameters, string key, EncodeUtils.Deserializer<T> decode, string separator)
    {
        var text = parameters.GetValueOrDefault(key) ?? throw new FormatException($"The round has no \"{key}\".");
        EncodeUtils.TryDecodeArray(text, out var values, decode, separator);
        return values;
    }

    private static int OptionalInt(Dictionary<string, string> parameters, string key) =>
        parameters.TryGetValue(key, out var text) && DecodeInt(text, out var value) ? value : 0;

    private static string Join(char separator, params IEnumerable<int> numbers) =>
        string.Join(separator, numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));
}
