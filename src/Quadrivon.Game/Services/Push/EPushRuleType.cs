namespace Quadrivon.Game.Services.Push;

/// <summary>How a push rule treats its first occurrence.</summary>
public enum EPushRuleType
{
    FixedTime,

    /// <summary>An occurrence that is a day or less away is put off by a week.</summary>
    FixedTimeDelayOneDay,
}
