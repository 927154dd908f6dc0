using Quadrivon.Core.Data;

namespace Quadrivon.Game.Ui.Screens.Popups;

/// <summary>When to explain the tracking permission before the system asks for it. At present: never.</summary>
public sealed class AttPopupHandler(PopupDataManager popupData)
{
    /// <param name="day">The player's living days.</param>
    public void ShowAttPopupIfNeed(int day)
    {
    }

    /// <inheritdoc cref="ShowAttPopupIfNeed"/>
    public bool NeedShowAttPopup(int day) => false;

    /// <summary>Whether this is the range that was last asked about. From now on it is.</summary>
    public bool IsSameShowRangeId(int showRangeId)
    {
        var isSame = showRangeId == popupData.GetLastShowRangeId();
        popupData.SetLastShowRangeId(showRangeId);
        return isSame;
    }

    public void DebugShowAttStatus()
    {
    }
}
