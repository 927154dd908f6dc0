namespace Quadrivon.Core.Store.Play;

/// <summary>One combo of a game.</summary>
public sealed class ComboRecordInfo
{
    /// <summary>The round in which it began.</summary>
    public int EnterComboTime { get; set; }

    /// <summary>The round in which it last grew.</summary>
    public int EndComboTime { get; set; }

    public int BestCombo { get; set; }
}
