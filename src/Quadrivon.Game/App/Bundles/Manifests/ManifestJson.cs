using System.Text.Json.Serialization;

namespace Quadrivon.Game.App.Bundles.Manifests;

/// <summary>Generated at build time, which spares start-up the cost of reflection.</summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(Manifest))]
internal sealed partial class ManifestJson : JsonSerializerContext;
