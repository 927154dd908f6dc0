namespace Quadrivon.Session.Progress;

/// <summary>The scripted first-use guides, by the ids under which they are saved.</summary>
public enum EGuideType
{
    FirstGameGuide = 10000,
}
