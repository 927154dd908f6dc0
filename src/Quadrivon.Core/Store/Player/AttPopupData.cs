namespace Quadrivon.Core.Store.Player;

/// <summary>What the request for tracking permission remembers.</summary>
public sealed class AttPopupData
{
    public bool IsAllow { get; set; }

    public int LastShowRangeId { get; set; }

    public void Reset() => (IsAllow, LastShowRangeId) = (false, 0);
}
