/*
 * Describes the event for a page that came up, naming the page and the place the player came from.
 * GameAnalytics.SendEvent opens the transaction, and MakeTransaction adds both texts to it. Each
 * parameter has its own nested type, so only listed texts can be reported.
 */
namespace Quadrivon.Game.Services.Analytics.Events;

/// <summary>A full page was shown.</summary>
public readonly record struct ScrShow : IAnalyticsBundle
{
    public string Name => "scr_show";

    public SourceEnum Source { get; init; }

    public ScrNameEnum ScrName { get; init; }

    /// <summary>
    /// Returns true even when a text was left out, so a default Source sends the event with the
    /// page name alone.
    /// </summary>
    public bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairString(tid, "source", Source.Value)
        && GameAnalytics.AddEventPairString(tid, "scr_name", ScrName.Value);

    /// <summary>
    /// Besides pages, a source can be a dialog or the start of the app, which is why this list is
    /// longer than that of ScrNameEnum.
    /// </summary>
    public readonly record struct SourceEnum
    {
        public static readonly SourceEnum SourceQuestionDlg = new("question_dlg");
        public static readonly SourceEnum SourceLoadingScr = new("loading_scr");
        public static readonly SourceEnum SourceSplashScr = new("splash_scr");
        public static readonly SourceEnum SourceEndingScr = new("ending_scr");
        public static readonly SourceEnum SourceAppStart = new("app_start");
        public static readonly SourceEnum SourceSettingDlg = new("setting_dlg");
        public static readonly SourceEnum SourceHomeScr = new("home_scr");
        public static readonly SourceEnum SourceMainScr = new("main_scr");

        private SourceEnum(string value) => Value = value;

        public string? Value { get; }
    }

    /// <summary>
    /// Shares texts such as "home_scr" with SourceEnum but is a separate type, so the compiler
    /// rejects a source given as the page.
    /// </summary>
    public readonly record struct ScrNameEnum
    {
        public static readonly ScrNameEnum ScrNameLoadingScr = new("loading_scr");
        public static readonly ScrNameEnum ScrNameSplashScr = new("splash_scr");
        public static readonly ScrNameEnum ScrNameEndingScr = new("ending_scr");
        public static readonly ScrNameEnum ScrNameHomeScr = new("home_scr");
        public static readonly ScrNameEnum ScrNameMainScr = new("main_scr");

        private ScrNameEnum(string value) => Value = value;

        public string? Value { get; }
    }
}
