using Quadrivon.Core.Store;
using Quadrivon.Core.Store.Player;

namespace Quadrivon.Core.Data;

/// <summary>What the player has answered to the rating dialog and the request for tracking permission.</summary>
public sealed class PopupDataManager
{
    private PopupDataStore _data = new();

    public void Init() => _data = StoreRoot.Inst.Popup;

    public bool GetAttIsAllow() => _data.AttData.IsAllow;

    public void SetAttIsAllow(bool isAllow) => _data.AttData.IsAllow = isAllow;

    public void SetRateUsIsRated(bool isRated) => _data.RateUsData.IsRated = isRated;

    public int GetLastShowRangeId() => _data.AttData.LastShowRangeId;

    public void SetLastShowRangeId(int rangeId) => _data.AttData.LastShowRangeId = rangeId;

    public void Release()
    {
    }
}
