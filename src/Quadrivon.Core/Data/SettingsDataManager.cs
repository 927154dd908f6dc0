/*
 * Passes the four switches through to the settings record of the store and keeps no copy, so a
 * write here changes the stored record itself. The Switch methods go through the same properties,
 * reading the stored value and writing back its opposite.
 */
using Quadrivon.Core.Store;
using Quadrivon.Core.Store.Player;

namespace Quadrivon.Core.Data;

/// <summary>The player's switches for sound, music, vibration and notifications.</summary>
public sealed class SettingsDataManager
{
    public bool IsAudio
    {
        get => Settings.IsSoundOn;
        set => Settings.IsSoundOn = value;
    }

    public bool IsMusic
    {
        get => Settings.IsMusicOn;
        set => Settings.IsMusicOn = value;
    }

    public bool IsVibrate
    {
        get => Settings.IsVibrate;
        set => Settings.IsVibrate = value;
    }

    public bool IsNotify
    {
        get => Settings.IsNotifyOn;
        set => Settings.IsNotifyOn = value;
    }

    /// <summary>
    /// Looked up anew on each access, so the switches follow the store's present record, and Init
    /// has nothing to load.
    /// </summary>
    private static SettingsDataStore Settings => StoreRoot.Inst.Settings;

    public void SwitchIsAudio() => IsAudio = !IsAudio;

    public void SwitchIsMusic() => IsMusic = !IsMusic;

    public void SwitchIsVibrate() => IsVibrate = !IsVibrate;

    public void SwitchIsNotify() => IsNotify = !IsNotify;

    public void Init()
    {
    }

    public void Release()
    {
    }
}
