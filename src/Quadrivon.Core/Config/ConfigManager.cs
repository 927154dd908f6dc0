using Quadrivon.Core.Config.Format;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Platform;
using Quadrivon.Platform.Storage;

namespace Quadrivon.Core.Config;

/// <summary>Loads the configuration tables at start-up and builds what is derived from them.</summary>
/// <param name="readBundleAsset">The bytes of the asset at an address in the bundles; null when there is none.</param>
/// <param name="createShapes">Builds the board's shape table from all the shape rows.</param>
public sealed class ConfigManager(
    Func<string, byte[]?> readBundleAsset,
    Action<IReadOnlyList<ConfBlockShape>> createShapes)
{
    public const string DefaultPath = "Config/Core/config.bytes";
    public const string AlternativePath = "Config/CoreB/config_b.bytes";

    /// <summary>The shape that stands in for any unknown one; no game can be played without it.</summary>
    private const int FallbackShapeId = 101;

    /// <exception cref="ConfigException">The file is missing or damaged.</exception>
    public void Init(bool isDefault)
    {
        LoadCoreConfigFromBundle(isDefault ? DefaultPath : AlternativePath);
        PrepareConfigWrap();
    }

    /// <inheritdoc cref="Init"/>
    public void LoadCoreConfigFromBundle(string path) => Load(path, readBundleAsset);

    /// <inheritdoc cref="Init"/>
    public void LoadCoreConfigFromResources(string path) => Load(path, ReadResource);

    public void PrepareConfigWrap()
    {
        BlockShapeConfigHelper.Create();
        createShapes(BlockShapeConfigHelper.GetAllBlocks());
        GenConfigWrapper.Create();
    }

    public void Release()
    {
    }

    private static void Load(string path, Func<string, byte[]?> read)
    {
        Configs.Init();
        try
        {
            var bytes = read(path) ?? throw new ConfigException(path, "is missing or cannot be read.");
            RequireWhole(ConfigLoader.LoadConfig(bytes));
        }
        catch (Exception error) when (error is InvalidDataException || error.IsFileError())
        {
            throw new ConfigException(path, $"is damaged. {error.Message}", error);
        }
    }

    /// <summary>The file has no checksum, so one that was cut between two tables shows only by what it lacks.</summary>
    private static void RequireWhole(IReadOnlySet<string> records)
    {
        if (Configs.Tables.FirstOrDefault(table => !records.Contains(table.Name)) is { } missing)
        {
            throw new InvalidDataException($"It has no table \"{missing.Name}\".");
        }

        if (ConfBlockShape.Get(FallbackShapeId) is null)
        {
            throw new InvalidDataException($"It has no shape {FallbackShapeId}.");
        }
    }

    private static byte[]? ReadResource(string path)
    {
        var machine = Machine.Current;
        var file = Path.Combine(machine.Folders.Resources, path);
        return machine.Files.FileExists(file) ? machine.Files.ReadAllBytes(file) : null;
    }
}
