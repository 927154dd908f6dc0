/*
 * Numbers the pop-up effects and their settings assets and maps them to asset paths;
 * PfxManager.Init walks both maps and registers each entry under its enum value cast to int, so a
 * value without an entry gets no registration there.
 */
namespace Quadrivon.Game.App.Effects;

/// <summary>The game's pop-up effects, and where their assets are.</summary>
public static class PfxDefine
{
    public enum PfxType
    {
        None = 0,
        TutorialHand = 1,
        Anim = 1000,
        Normal = 2000,
    }

    public enum PfxInfoAssetType
    {
        None = 0,
        TutorialHandInfo = 1,
    }

    public static IReadOnlyDictionary<PfxType, string> PfxPath { get; } = new Dictionary<PfxType, string>
    {
        [PfxType.TutorialHand] = "Prefab/Pfx/TutorialHand.prefab",
    };

    public static IReadOnlyDictionary<PfxInfoAssetType, string> InfoAssetPath { get; } =
        new Dictionary<PfxInfoAssetType, string>
        {
            [PfxInfoAssetType.TutorialHandInfo] = "PfxAssetInfo/TutorialHandInfo.asset",
        };
}
