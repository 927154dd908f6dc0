using System.Text.Json;

namespace Quadrivon.Session.Replay.Actions;

/// <summary>A recorded game, as a replay file holds it.</summary>
public sealed class ReplayJsonData
{
    private static readonly JsonSerializerOptions _json = new() { RespectNullableAnnotations = true };

    public List<RoundAction> RoundActions { get; init; } = [];

    public List<BoardChangeAction> BoardChangeActions { get; init; } = [];

    /// <exception cref="JsonException">The text is not a replay.</exception>
    public static ReplayJsonData FromJson(string json) =>
        JsonSerializer.Deserialize<ReplayJsonData>(json, _json) ?? throw new JsonException("The replay is empty.");

    public string ToJson() => JsonSerializer.Serialize(this, _json);

    public void Reset()
    {
        RoundActions.Clear();
        BoardChangeActions.Clear();
    }
}
