/*
 * Groups registered guides; GuideManager ranks them by priority alone.
 */
namespace Quadrivon.Game.Flow.Guides;

public enum EGuideGroup
{
    Base = 0,
}
