using Quadrivon.Core.Store;
using Quadrivon.Session.Progress;

namespace Quadrivon.Game.Ui.Screens.Popups;

/// <summary>Holds the policies for what the end of a game may ask of the player, beyond showing the result.</summary>
public sealed class PopupManager(DataManager data)
{
    public AttPopupHandler AttPopup { get => field ?? throw NotInitialised(); private set; }

    public RateUsPopupHandler RateUsPopup { get => field ?? throw NotInitialised(); private set; }

    public void Init()
    {
        AttPopup = new AttPopupHandler(data.PopupDataMgr);
        RateUsPopup = new RateUsPopupHandler(StoreRoot.Inst.Popup.RateUsData, data.PlayDataMgr);
    }

    private static InvalidOperationException NotInitialised() => new($"{nameof(PopupManager)} needs its Init first.");
}
