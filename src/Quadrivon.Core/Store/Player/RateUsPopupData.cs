/*
 * Remembers the showings of the rating dialog and its outcome; a reset gives the same values as a
 * new record.
 */
namespace Quadrivon.Core.Store.Player;

/// <summary>What the rating dialog remembers.</summary>
public sealed class RateUsPopupData
{
    public int ShowRateUsCount { get; set; }

    public DateTime LastShowDay { get; set; }

    public bool IsRated { get; set; }

    public void Reset() => (ShowRateUsCount, LastShowDay, IsRated) = (0, DateTime.MinValue, false);
}
