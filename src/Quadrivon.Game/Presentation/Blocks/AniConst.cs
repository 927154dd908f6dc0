namespace Quadrivon.Game.Presentation.Blocks;

/// <summary>The timings that all block views share, in seconds.</summary>
public static class AniConst
{
    public const float CollectAniTime = 0.8f;
}
