namespace Quadrivon.Session.Dealing;

/// <summary>Why three blocks are asked for.</summary>
public enum EGenType
{
    Normal = 0,
    Revive = 1,
}
