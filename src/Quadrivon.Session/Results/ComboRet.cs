using Quadrivon.Core.Pools;

namespace Quadrivon.Session.Results;

/// <summary>What a drop did to the combo.</summary>
public sealed class ComboRet : IPoolObject
{
    /// <summary>The drop cleared lines and the combo count is above 0.</summary>
    public bool HasCombo { get; set; }

    /// <summary>The combo count after the drop.</summary>
    public int Combo { get; set; }

    /// <summary>The combo count is above 1.</summary>
    public bool HeartMode { get; set; }

    public void Clear() => (HasCombo, Combo, HeartMode) = (false, 0, false);

    public void OnSpawn()
    {
    }

    public void OnRecycle() => Clear();
}
