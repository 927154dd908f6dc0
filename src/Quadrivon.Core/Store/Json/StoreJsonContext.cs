using System.Text.Json.Serialization;

namespace Quadrivon.Core.Store.Json;

/// <summary>The JSON form of the saved state, generated at build time so that start-up needs no reflection.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true,
    Converters = [typeof(LocalReadingConverter)])]
[JsonSerializable(typeof(StoreRoot))]
[JsonSerializable(typeof(Replay.MoveData), TypeInfoPropertyName = "ReplayMoveData")]
[JsonSerializable(typeof(List<Replay.MoveData>), TypeInfoPropertyName = "ListReplayMoveData")]
internal sealed partial class StoreJsonContext : JsonSerializerContext;
