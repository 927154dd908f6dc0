using Quadrivon.Session.Progress;

namespace Quadrivon.Game.Flow.Guides;

/// <summary>A registered guide.</summary>
/// <param name="Priority">A smaller number is more important.</param>
public sealed record GuideInfo(EGuideType Type, int Priority, EGuideGroup Group);
