using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quadrivon.Game.Services.Bridging;
using Quadrivon.Platform;
using Quadrivon.Platform.Logging;
using Quadrivon.Platform.Storage;

namespace Quadrivon.Desktop.StandIns.Libraries;

/// <summary>The experiments of the local A/B file, each a list of weighted variants.</summary>
internal sealed class LocalExperiments(IReadOnlyList<LocalExperiments.Variant[]> experiments)
{
    public static LocalExperiments None { get; } = new([]);

    /// <summary>A file that cannot be used is logged, and gives no experiments.</summary>
    public static LocalExperiments Load(string path)
    {
        try
        {
            var file = JsonExtension.ParseObject(Machine.Current.Files.ReadAllText(path));
            var experiments = file.GetJObject("experiments") ?? throw new JsonException("\"experiments\" is missing.");
            return new LocalExperiments([.. experiments.Select(member => ReadVariants(member.Key, member.Value))]);
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Log.Error($"Cannot read the A/B tests in {path}: {error.Message}");
            return None;
        }
    }

    /// <summary>One variant of each experiment, always the same for the same group.</summary>
    public IEnumerable<Variant> Assign(string groupId) => experiments.Select(variants => Pick(variants, groupId));

    private static Variant[] ReadVariants(string experiment, JsonNode? list)
    {
        Variant[] variants =
        [
            .. (list as JsonArray ?? []).OfType<JsonObject>().Select(variant => new Variant(
                experiment, variant.GetRequiredString("tag"), variant.GetInt("weight", 1), variant["value"])),
        ];
        return variants.Length > 0 && variants.All(variant => variant.Weight > 0)
            ? variants
            : throw new JsonException($"\"{experiment}\" needs a list of variants with positive weights.");
    }

    private static Variant Pick(Variant[] variants, string groupId)
    {
        // Hashing the name in keeps the experiments independent of one another.
        var share = StableHash($"{groupId}/{variants[0].Experiment}") / (uint.MaxValue + 1.0);
        var left = share * variants.Sum(variant => (double)variant.Weight);
        return variants.First(variant => (left -= variant.Weight) < 0);
    }

    /// <summary>The hash of a string would differ from run to run.</summary>
    private static uint StableHash(string text) =>
        BinaryPrimitives.ReadUInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public sealed record Variant(string Experiment, string Tag, int Weight, JsonNode? Value);
}
