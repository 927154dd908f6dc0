using Quadrivon.Core;

namespace Quadrivon.Game.Flow.Tutorial;

/// <summary>The way that the tutorial's hand shows, if it is used.</summary>
public readonly record struct HandAnimInfo(
    bool UseHand, EPosType StartPosType, Vector2Int StartPosInfo, EPosType EndPosType, Vector2Int EndPosInfo);
