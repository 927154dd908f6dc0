/*
 * Shows the terms and privacy notice and records the player's consent. The two link buttons open
 * web pages and leave the dialog up, while the confirm button goes through Accept, which closes it
 * and passes the consent to PrivacyPolicyManager.
 */
using Quadrivon.Game.Services;
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Game.Services.Consent;
using Quadrivon.Game.Ui.Binders.Screens;
using Quadrivon.Game.Ui.Pages;
using Quadrivon.Platform;

namespace Quadrivon.Game.Ui.Dialogs;

/// <summary>The consent notice of start-up. Accepting is the only way out of it.</summary>
public sealed class PrivacyDialogLogic : BaseDialog<PrivacyDialog>
{
    protected override void OnCreate()
    {
        UI.TermOfServiceBtnBtn.Clicked += static () => Machine.Current.Shell.OpenUrl(WebPages.TermsOfService);
        UI.PrivacyPolicyBtnBtn.Clicked += static () => Machine.Current.Shell.OpenUrl(WebPages.PrivacyPolicy);
        UI.ComfirmBtnBtn.Clicked += Accept;
    }

    protected override void SendShowEvent(UIParam? param) => AnalyticsShow.SendDlgShow(
        DlgShow.DlgNameEnum.DlgNameTermsPolicyDlg, DlgShow.TimingEnum.TimingAuto, DlgShow.SourceEnum.SourceHomeScr);

    /// <summary>
    /// Closing comes first, so whatever Agree sets off begins with this dialog already on its way
    /// out.
    /// </summary>
    private void Accept()
    {
        Close();
        AnalyticsBtnClick.SendBtnClick(BtnClick.BtnNameEnum.BtnNameYesBtn, BtnClick.SourceEnum.SourceTermsPolicyDlg);
        PrivacyPolicyManager.Agree();
    }
}
