/*
 * Keeps its flag in the store's record: HasShownDialog sets it and a TimerDayChange message clears
 * it. The message arrives only between Init and Release, and each Init needs one Release, since
 * handlers add up.
 */
using Quadrivon.Core.Messaging;
using Quadrivon.Core.Store;

namespace Quadrivon.Core.Data;

/// <summary>Remembers that the update tip has been shown, until the day changes.</summary>
public sealed class VersionUpdateDataManager
{
    public bool HasShowDialog
    {
        get => StoreRoot.Inst.VersionUpdate.HasShowDialog;
        set => StoreRoot.Inst.VersionUpdate.HasShowDialog = value;
    }

    public void Init() => Messager.Add(MessageCmd.TimerDayChange, OnCrossDay);

    public void Release() => Messager.Remove(MessageCmd.TimerDayChange, OnCrossDay);

    public void HasShownDialog() => HasShowDialog = true;

    private void OnCrossDay() => HasShowDialog = false;
}
