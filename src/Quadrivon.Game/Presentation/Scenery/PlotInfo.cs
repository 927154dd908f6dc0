using Quadrivon.Core;
using Quadrivon.Engine.Animation;

namespace Quadrivon.Game.Presentation.Scenery;

/// <summary>The animated ground of one cell.</summary>
public sealed record PlotInfo(Animator Skeleton, bool Active, Vector2Int Pos, AnimInfo AnimInfo);
