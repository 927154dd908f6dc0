/*
 * Reports a flipped switch: the dialog it sits in, which switch it was and its state.
 * GameAnalytics.SendEvent opens the transaction and MakeTransaction adds the three texts in order.
 * A parameter left at default is missing from the event.
 */
namespace Quadrivon.Game.Services.Analytics.Events;

/// <summary>A switch was flipped.</summary>
public readonly record struct SwClick : IAnalyticsBundle
{
    public string Name => "sw_click";

    public SourceEnum Source { get; init; }

    public SwNameEnum SwName { get; init; }

    public StateEnum State { get; init; }

    /// <summary>
    /// The chain does not stop at a text that was left out, because AddEventPairString returns true
    /// for it too.
    /// </summary>
    public bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairString(tid, "source", Source.Value)
        && GameAnalytics.AddEventPairString(tid, "sw_name", SwName.Value)
        && GameAnalytics.AddEventPairString(tid, "state", State.Value);

    public readonly record struct SourceEnum
    {
        public static readonly SourceEnum SourceSettingDlg = new("setting_dlg");

        private SourceEnum(string value) => Value = value;

        public string? Value { get; }
    }

    public readonly record struct SwNameEnum
    {
        public static readonly SwNameEnum SwNameVoiceSw = new("voice_sw");
        public static readonly SwNameEnum SwNameShockSw = new("shock_sw");

        private SwNameEnum(string value) => Value = value;

        public string? Value { get; }
    }

    /// <summary>
    /// A text rather than a flag, so a forgotten state drops the pair instead of being reported as
    /// "off".
    /// </summary>
    public readonly record struct StateEnum
    {
        public static readonly StateEnum StateOff = new("off");
        public static readonly StateEnum StateOn = new("on");

        private StateEnum(string value) => Value = value;

        public string? Value { get; }
    }
}
