/*
 * Groups the records of two pop-ups and passes a reset on to both, keeping the same record
 * objects.
 */
namespace Quadrivon.Core.Store.Player;

/// <summary>What the pop-ups remember.</summary>
public sealed class PopupDataStore : IStoreData
{
    public RateUsPopupData RateUsData { get; set; } = new();

    public AttPopupData AttData { get; set; } = new();

    public void Reset()
    {
        RateUsData.Reset();
        AttData.Reset();
    }
}
