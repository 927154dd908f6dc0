using Quadrivon.Core.Store.Play;

namespace Quadrivon.Session.Rules;

/// <summary>The combo state of the running game.</summary>
internal sealed class ComboData
{
    /// <summary>Blocks placed so far.</summary>
    public int StepCount { get; set; }

    /// <summary>The step of the last drop that cleared lines; -1 when no clear counts.</summary>
    public int LastClearStepId { get; set; }

    public int ComboCount { get; set; }

    public int BestComboCount { get; set; }

    public int EnterComboTimes { get; set; }

    /// <summary>One record for each combo run.</summary>
    public List<ComboRecordInfo> ComboRecords { get; } = [];
}
