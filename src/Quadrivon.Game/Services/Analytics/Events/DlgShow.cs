/*
 * Describes the event for a dialog that appeared: the page it came from, the dialog itself, and
 * whether a click or the app brought it up. GameAnalytics.SendEvent opens a transaction under
 * Name, passes its id to MakeTransaction and sends it when that returns true. The nested types
 * limit each parameter to their listed texts.
 */
namespace Quadrivon.Game.Services.Analytics.Events;

/// <summary>A dialog was shown.</summary>
public readonly record struct DlgShow : IAnalyticsBundle
{
    public string Name => "dlg_show";

    public SourceEnum Source { get; init; }

    public DlgNameEnum DlgName { get; init; }

    public TimingEnum Timing { get; init; }

    /// <summary>
    /// Adds the pairs from left to right. AddEventPairString returns true even for a text it leaves
    /// out, so an unset Timing drops only its own pair and the event still goes out.
    /// </summary>
    public bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairString(tid, "source", Source.Value)
        && GameAnalytics.AddEventPairString(tid, "dlg_name", DlgName.Value)
        && GameAnalytics.AddEventPairString(tid, "timing", Timing.Value);

    /// <summary>
    /// The constructor is private, so Value is one of the texts below or, for default, null.
    /// </summary>
    public readonly record struct SourceEnum
    {
        public static readonly SourceEnum SourceSplashScr = new("splash_scr");
        public static readonly SourceEnum SourceMainScr = new("main_scr");
        public static readonly SourceEnum SourceEndingScr = new("ending_scr");
        public static readonly SourceEnum SourceHomeScr = new("home_scr");

        private SourceEnum(string value) => Value = value;

        public string? Value { get; }
    }

    public readonly record struct DlgNameEnum
    {
        public static readonly DlgNameEnum DlgNameQuitgameDlg = new("quitgame_dlg");
        public static readonly DlgNameEnum DlgNameQuestionDlg = new("question_dlg");
        public static readonly DlgNameEnum DlgNameTermsPolicyDlg = new("terms_policy_dlg");
        public static readonly DlgNameEnum DlgNameRateusDlg = new("rateus_dlg");
        public static readonly DlgNameEnum DlgNameSettingDlg = new("setting_dlg");

        private DlgNameEnum(string value) => Value = value;

        public string? Value { get; }
    }

    public readonly record struct TimingEnum
    {
        public static readonly TimingEnum TimingClick = new("click");
        public static readonly TimingEnum TimingAuto = new("auto");

        private TimingEnum(string value) => Value = value;

        public string? Value { get; }
    }
}
