/*
 * Builds template paths by putting a resource name into a fixed pattern.
 */
namespace Quadrivon.Game.Presentation.Blocks;

/// <summary>Where the templates of pieces and of collect items are.</summary>
public static class BlockPath
{
    public const string BlockPrefabResPath = "Prefab/Blocks/{0}.prefab";
    public const string PlotPrefabResPath = "Prefab/Blocks/Plot.prefab";
    public const string CollectionPrefabResPath = "Prefab/BlockCollect/{0}.prefab";

    /// <summary>
    /// The name goes in without folder or extension: "Ice" gives "Prefab/Blocks/Ice.prefab".
    /// </summary>
    public static string OfBlock(string resPath) => string.Format(null, BlockPrefabResPath, resPath);

    public static string OfCollection(string resPath) => string.Format(null, CollectionPrefabResPath, resPath);
}
