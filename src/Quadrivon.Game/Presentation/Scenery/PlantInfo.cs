using System.Numerics;
using Quadrivon.Engine.Animation;

namespace Quadrivon.Game.Presentation.Scenery;

/// <summary>An animated plant, with the row that it belongs to.</summary>
public sealed record PlantInfo(Animator Skeleton, int Type, int YIndex, AnimInfo AnimInfo, Vector2 Pos, Vector2 Scale);
