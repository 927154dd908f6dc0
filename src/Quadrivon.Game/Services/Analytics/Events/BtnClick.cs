/*
 * Describes a press by two texts: where the button was and which one it was. AnalyticsBtnClick
 * creates it, and MakeTransaction writes both texts into the transaction whose id it receives. The
 * nested types limit callers to the listed names, so a misspelt name fails to compile instead of
 * reaching the reports.
 */
namespace Quadrivon.Game.Services.Analytics.Events;

/// <summary>A button was pressed.</summary>
public readonly record struct BtnClick : IAnalyticsBundle
{
    public string Name => "btn_click";

    public SourceEnum Source { get; init; }

    public BtnNameEnum BtnName { get; init; }

    /// <summary>
    /// Restart on the ending screen gives source "ending_scr" and btn_name "restart_btn". If the
    /// source is refused, the button name is not tried and the result is false.
    /// </summary>
    public bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairString(tid, "source", Source.Value)
        && GameAnalytics.AddEventPairString(tid, "btn_name", BtnName.Value);

    public readonly record struct SourceEnum
    {
        /// <summary>
        /// The texts are what analytics receives; changing one splits its figures from those
        /// already collected, while renaming the field changes nothing there.
        /// </summary>
        public static readonly SourceEnum SourceQuitgameDlg = new("quitgame_dlg");
        public static readonly SourceEnum SourceQuestionDlg = new("question_dlg");
        public static readonly SourceEnum SourceTermsPolicyDlg = new("terms_policy_dlg");
        public static readonly SourceEnum SourceEndingScr = new("ending_scr");
        public static readonly SourceEnum SourceRateusDlg = new("rateus_dlg");
        public static readonly SourceEnum SourceSettingDlg = new("setting_dlg");
        public static readonly SourceEnum SourceHomeScr = new("home_scr");
        public static readonly SourceEnum SourceMainScr = new("main_scr");

        /// <summary>
        /// Private, so a new source has to be added to the list above.
        /// </summary>
        private SourceEnum(string value) => Value = value;

        /// <summary>
        /// Null if Source was never set, since a struct's default value skips the constructor.
        /// </summary>
        public string? Value { get; }
    }

    /// <summary>
    /// Being a record struct, it compares by its text, so two values with the same name are equal.
    /// </summary>
    public readonly record struct BtnNameEnum
    {
        public static readonly BtnNameEnum BtnNameSettingBtn = new("setting_btn");
        public static readonly BtnNameEnum BtnNameTermsofserviceBtn = new("termsofservice_btn");
        public static readonly BtnNameEnum BtnNameRateusBtn = new("rateus_btn");
        public static readonly BtnNameEnum BtnNameNoBtn = new("no_btn");
        public static readonly BtnNameEnum BtnNameNextplayBtn = new("nextplay_btn");
        public static readonly BtnNameEnum BtnNameRestartBtn = new("restart_btn");
        public static readonly BtnNameEnum BtnNameHomeBtn = new("home_btn");
        public static readonly BtnNameEnum BtnNamePlayBtn = new("play_btn");
        public static readonly BtnNameEnum BtnNameYesBtn = new("yes_btn");
        public static readonly BtnNameEnum BtnNameFeedbackBtn = new("feedback_btn");
        public static readonly BtnNameEnum BtnNameCloseBtn = new("close_btn");
        public static readonly BtnNameEnum BtnNamePrivacypolicyBtn = new("privacypolicy_btn");

        private BtnNameEnum(string value) => Value = value;

        public string? Value { get; }
    }
}
