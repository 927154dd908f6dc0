namespace Quadrivon.Core.Messaging;

/// <summary>What can be announced through <see cref="Messager"/>. Only those that say so carry an argument.</summary>
public enum MessageCmd
{
    /// <summary>Carries the page's type.</summary>
    OnPageOpen = 0,

    /// <summary>Carries the page's type.</summary>
    OnPageClose = 1,
    OnParleyMsgChange = 2,
    OnParleySessionOpen = 3,
    OnLoadingDisappear = 4,
    TimerDayChange = 5,
    TimerHourChange = 6,
    TimerMinutesChange = 7,
    SceneSceneChange = 8,
    BrainLevelRefresh = 9,
    BrainLevelComplete = 10,
    GameBreakRecord = 11,

    /// <summary>Carries the points added.</summary>
    OnTraditionScoreAdded = 12,
    DressActivityClosed = 13,
    PetDressChange = 14,
    PetNewDressChange = 15,
}
