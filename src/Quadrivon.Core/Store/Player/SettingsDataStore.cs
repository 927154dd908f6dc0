/*
 * Holds four switches that are off in a new object; Reset is what turns them all on.
 */
namespace Quadrivon.Core.Store.Player;

/// <summary>The player's switches.</summary>
public sealed class SettingsDataStore : IStoreData
{
    public bool IsSoundOn { get; set; }

    public bool IsMusicOn { get; set; }

    public bool IsVibrate { get; set; }

    public bool IsNotifyOn { get; set; }

    public void Reset() => IsSoundOn = IsMusicOn = IsVibrate = IsNotifyOn = true;
}
